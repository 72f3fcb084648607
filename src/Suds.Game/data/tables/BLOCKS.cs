namespace Suds.Game.Data;

/// <summary>Something that the player unlocks: a counter, a washer, an office, an area or another laundry.</summary>
public sealed class BLOCKS_DATA : NamedRow
{
    [Column(4)] public int UNLOCK_PRICE { get; set; }
    [Column(5)] public int UNLOCK_LEVEL { get; set; }

    /// <summary>One of the EntityType_ values of <see cref="GameConsts"/>, or 0 for a block that is no station.</summary>
    [Column(6)] public int ENTITY_TYPE { get; set; }

    /// <summary>The factory that this block opens, if it opens one.</summary>
    [Column(7)] public int ENTITY_ID { get; set; }

    /// <summary>1 when the block starts unlocked; any other value starts it locked.</summary>
    [Column(8)] public int LOCK { get; set; }
    [Column(9)] public string? COMMENT { get; set; }
}

public sealed class BLOCKS : Table<BLOCKS_DATA>;

public sealed class DICT_BLOCKS : TableCache<BLOCKS, BLOCKS_DATA>;
