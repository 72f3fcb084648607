namespace Suds.Game.Data;

/// <summary>The gate to a laundry's offices.</summary>
public sealed class OFFICE_DATA : NamedRow
{
    /// <summary>The player level at which the gate opens by itself, or 0 when it is bought.</summary>
    [Column(4)] public int PLAYER_LEVEL { get; set; }
    [Column(5)] public int UNLOCK_PRICE { get; set; }
    [Column(6)] public int BONUS { get; set; }
    [Column(7)] public string? COMMENT { get; set; }
}

public sealed class OFFICE : Table<OFFICE_DATA>;

public sealed class DICT_OFFICE : TableCache<OFFICE, OFFICE_DATA>;
