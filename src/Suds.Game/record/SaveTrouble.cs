namespace Suds.Game.Record;

/// <summary>A trouble with the saves that the player is told of, since it costs them their play.</summary>
/// <param name="Cause">What the disk said, for a save that was not written.</param>
public sealed record SaveTrouble(SaveTroubleKind Kind, Exception? Cause);
