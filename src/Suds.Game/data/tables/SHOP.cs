namespace Suds.Game.Data;

/// <summary>A bundle of coins and diamonds. The four-hourly reward pays one.</summary>
public sealed class SHOP_DATA : NamedRow
{
    [Column(4)] public int COIN_COUNT { get; set; }
    [Column(5)] public int DIAMOND_COUNT { get; set; }
    [Column(6)] public int ADS { get; set; }
    [Column(7)] public int CAPACITY_COUNT { get; set; }
    [Column(8)] public int SKIN_ID { get; set; }
    [Column(9)] public string? COMMENT { get; set; }
}

public sealed class SHOP : Table<SHOP_DATA>;

public sealed class DICT_SHOP : TableCache<SHOP, SHOP_DATA>;
