namespace Suds.Tools.Play;

/// <summary>A game that is played without a window did not get where it should.</summary>
public sealed class StuckException(string message) : Exception(message);
