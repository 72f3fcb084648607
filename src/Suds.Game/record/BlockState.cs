namespace Suds.Game.Record;

/// <summary>Whether an area has been bought. Saved by name.</summary>
public enum BlockState
{
    Lock = 0,
    Unlock = 1,
}
