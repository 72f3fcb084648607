namespace Suds.Game.Record;

/// <summary>How far a template level has come. Saved by name.</summary>
public enum LevelState
{
    Lock = 0,
    Unlock = 1,
    Passed = 2,
}
