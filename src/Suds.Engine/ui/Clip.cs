namespace Suds.Engine.UI;

/// <summary>Cuts everything below its object, and the clicks on it, to its rectangle.</summary>
public sealed class Clip : Component;
