namespace Suds.Game.Data;

/// <summary>A level of the helpers' carrying capacity.</summary>
public sealed class STAFF_CAPACITY_DATA : UpgradeRow
{
    [Column(6)] public int CAPACITY { get; set; }
}

public sealed class STAFF_CAPACITY : Table<STAFF_CAPACITY_DATA>;

public sealed class DICT_STAFF_CAPACITY : TableCache<STAFF_CAPACITY, STAFF_CAPACITY_DATA>;
