namespace Suds.Game.Floor;

/// <summary>The tags by which things on the floor recognise each other.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Customer = "Customer";
    public const string CollectableItem = "CollectableItem";
    public const string InputArea = "InputArea";
    public const string OutputArea = "OutputArea";
    public const string GroundMoney = "GroundMoney";
    public const string Floor = "Floor";

    /// <summary>A UI element through which a press still steers the player.</summary>
    public const string NoMaskUI = "NoMaskUI";
}
