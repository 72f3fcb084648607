namespace Suds.Game.Record;

/// <summary>Whether a factory's office has been obtained. Saved by name.</summary>
public enum OfficeState
{
    Lock = 0,
    Unlock = 1,
}
