namespace Suds.Game.UI;

/// <summary>Marks the place for further developer controls.</summary>
public sealed class UIDebugExtend : Component;
