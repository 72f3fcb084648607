/*
 * Maps the rows of the bag item table, whose own columns start at index 4, and declares the table
 * and the cache built over them.
 */
namespace Suds.Game.Data;

/// <summary>An item of the player's bag.</summary>
public sealed class ITEMS_DATA : NamedRow
{
    [Column(4)] public int TYPE { get; set; }
    [Column(5)] public int INIT_COUNT { get; set; }
    [Column(6)] public string ATLAS { get; set; } = null!;
    [Column(7)] public string ICON { get; set; } = null!;
    [Column(8)] public string? COMMENT { get; set; }
}

public sealed class ITEMS : Table<ITEMS_DATA>;

public sealed class DICT_ITEMS : TableCache<ITEMS, ITEMS_DATA>;
