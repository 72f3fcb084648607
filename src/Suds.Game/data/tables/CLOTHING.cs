namespace Suds.Game.Data;

/// <summary>A kind of clothing in one colour.</summary>
public sealed class CLOTHING_DATA : NamedRow
{
    [Column(4)] public int CLOTHING_PRICE { get; set; }

    /// <summary>Address of the material of dirty pieces.</summary>
    [Column(5)] public string DIRTY_COLOR { get; set; } = null!;

    /// <summary>Address of the material of clean pieces.</summary>
    [Column(6)] public string CLEAN_COLOR { get; set; } = null!;

    /// <summary>Size of the price that flies up at a sale.</summary>
    [Column(7)] public int FONT_SIZE { get; set; }
    [Column(8)] public string PREFAB { get; set; } = null!;
    [Column(9)] public string? COMMENT { get; set; }
}

public sealed class CLOTHING : Table<CLOTHING_DATA>;

public sealed class DICT_CLOTHING : TableCache<CLOTHING, CLOTHING_DATA>;
