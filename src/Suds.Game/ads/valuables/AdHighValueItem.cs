namespace Suds.Game.Ads;

/// <summary>Marks the model of a valuable item.</summary>
public sealed class AdHighValueItem : Component;
