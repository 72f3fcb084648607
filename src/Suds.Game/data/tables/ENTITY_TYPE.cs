namespace Suds.Game.Data;

/// <summary>A kind of station that a block can unlock. The game does not load this table.</summary>
public sealed class ENTITY_TYPE_DATA : NamedRow
{
    [Column(4)] public string? COMMENT { get; set; }
}

public sealed class ENTITY_TYPE : Table<ENTITY_TYPE_DATA>;
