namespace Suds.Game.Data;

/// <summary>A level of the player's carrying capacity.</summary>
public sealed class CHAR_CAPACITY_DATA : UpgradeRow
{
    [Column(6)] public int CAPACITY { get; set; }
}

public sealed class CHAR_CAPACITY : Table<CHAR_CAPACITY_DATA>;

public sealed class DICT_CHAR_CAPACITY : TableCache<CHAR_CAPACITY, CHAR_CAPACITY_DATA>;
