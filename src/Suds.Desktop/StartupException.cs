namespace Suds.Desktop;

/// <summary>This machine cannot show the game. The message is one line that tells the player what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
