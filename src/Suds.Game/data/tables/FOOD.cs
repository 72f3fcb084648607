namespace Suds.Game.Data;

/// <summary>A snack. The game does not load this table.</summary>
public sealed class FOOD_DATA : ChainRow
{
    [Column(5)] public int UNLOCK_PRICE { get; set; }
    [Column(6)] public int FOOD_PRICE { get; set; }
    [Column(7)] public string? PREFAB { get; set; }
    [Column(8)] public string? ATLAS { get; set; }
    [Column(9)] public string? ICON { get; set; }
    [Column(10)] public string? COMMENT { get; set; }
}

public sealed class FOOD : Table<FOOD_DATA>;
