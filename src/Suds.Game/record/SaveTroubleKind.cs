namespace Suds.Game.Record;

public enum SaveTroubleKind
{
    /// <summary>A save could not be written, so play since the last one would be lost at a crash or a quit.</summary>
    NotSaved,

    /// <summary>Both saves were damaged, or made with another password, so a new game began.</summary>
    SavesUnreadable,
}
