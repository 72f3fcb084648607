namespace Suds.Game.Data;

/// <summary>A kind of visitor, with its model and picture.</summary>
public abstract class PortraitRow : NamedRow
{
    [Column(4)] public string? PREFAB { get; set; }
    [Column(5)] public string? ATLAS { get; set; }
    [Column(6)] public string? ICON { get; set; }
}
