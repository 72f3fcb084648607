namespace Suds.Game.Data;

/// <summary>A kind of bag item. The game does not load this table.</summary>
public sealed class ITEMS_TYPE_DATA : NamedRow
{
    [Column(4)] public string? ATLAS { get; set; }
    [Column(5)] public string? ICON { get; set; }
    [Column(6)] public string? COMMENT { get; set; }
}

public sealed class ITEMS_TYPE : Table<ITEMS_TYPE_DATA>;
