namespace Suds.Game.Floor;

/// <summary>What a carried thing is.</summary>
[PlainData]
public sealed class CollectableItemData
{
    public ECollectableItemType itemType;

    /// <summary>For clothes, the colour: a row id of the clothing table.</summary>
    public int itemTypeId;

    /// <summary>The height that it takes in a carried stack.</summary>
    public float itemThickness;
}
