namespace Suds.Game.Record;

/// <summary>Whether a factory has been opened. Saved by name.</summary>
public enum FactoryState
{
    Lock = 0,
    Unlock = 1,
}
