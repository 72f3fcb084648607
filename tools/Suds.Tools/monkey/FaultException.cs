namespace Suds.Tools.Monkey;

/// <summary>The game broke a promise that it makes to every player.</summary>
public sealed class FaultException(string message) : Exception(message);
