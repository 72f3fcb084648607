namespace Suds.Game.Data;

/// <summary>A manager. The game does not load this table.</summary>
public sealed class MANAGER_DATA : NamedRow
{
    [Column(4)] public int LINK_FIRST { get; set; }
    [Column(5)] public string? COMMENT { get; set; }
}

public sealed class MANAGER : Table<MANAGER_DATA>;
