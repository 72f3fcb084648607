namespace Suds.Game.Data;

/// <summary>A laundry, with its offices and blocks. Saved records follow the order of the rows.</summary>
public sealed class FACTORY_DATA : ChainRow
{
    [Column(5)] public int OFFICE { get; set; }

    /// <summary>Owner of the three CHAR_ upgrade chains, which start at this id plus 1.</summary>
    [Column(6)] public int CEO { get; set; }

    /// <summary>Owner of the three STAFF_ upgrade chains.</summary>
    [Column(7)] public int HR { get; set; }

    /// <summary>Owner of the three CUSTOMER_ upgrade chains.</summary>
    [Column(8)] public int MARKETING { get; set; }
    [Column(9)] public int SHOP { get; set; }
    [Column(10)] public int CHEF { get; set; }
    [Column(11)] public int[] BLOCKS { get => field ??= []; set; }
    [Column(12)] public string? COMMENT { get; set; }
}

public sealed class FACTORY : Table<FACTORY_DATA>;

public sealed class DICT_FACTORY : TableCache<FACTORY, FACTORY_DATA>;
