namespace Suds.Game.Data;

/// <summary>A level of the number of helpers.</summary>
public sealed class STAFF_COUNT_DATA : UpgradeRow
{
    [Column(6)] public int COUNT { get; set; }
}

public sealed class STAFF_COUNT : Table<STAFF_COUNT_DATA>;

public sealed class DICT_STAFF_COUNT : TableCache<STAFF_COUNT, STAFF_COUNT_DATA>;
