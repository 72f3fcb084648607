namespace Suds.Game.Floor;

/// <summary>When a zone shows its capacity badge.</summary>
public enum ECapacityShowType
{
    Never = 0,
    ShowOnlyMax = 1,
    ShowOnTrigger = 2,
    Always = 3,
}
