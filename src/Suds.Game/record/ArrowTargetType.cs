namespace Suds.Game.Record;

/// <summary>A place that the guide arrow can point at. Saved by name.</summary>
public enum ArrowTargetType
{
    NULL = 0,
    CEO = 1,
    UnlockArea = 2,
    WashFever = 3,
    HR = 4,
    SHOP = 5,
    Marketing = 6,
}
