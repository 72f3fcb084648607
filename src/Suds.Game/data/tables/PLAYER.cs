namespace Suds.Game.Data;

/// <summary>A player level, which is also its id. Rows stand in rising order.</summary>
public sealed class PLAYER_DATA : NamedRow
{
    /// <summary>Total experience at which this level ends, or 0 for the top level.</summary>
    [Column(4)] public int EXP { get; set; }
    [Column(5)] public string TITLE { get; set; } = null!;

    /// <summary>Coins paid for reaching this level.</summary>
    [Column(6)] public int TITLE_BONUS { get; set; }
    [Column(7)] public string? PREFAB { get; set; }
    [Column(8)] public string? ATLAS { get; set; }
    [Column(9)] public string? ICON { get; set; }
}

public sealed class PLAYER : Table<PLAYER_DATA>;

public sealed class DICT_PLAYER : TableCache<PLAYER, PLAYER_DATA>;
