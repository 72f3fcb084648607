namespace Suds.Game.Data;

/// <summary>A level of the number of pieces that each customer brings.</summary>
public sealed class CUSTOMER_CAPACITY_DATA : UpgradeRow
{
    [Column(6)] public int CAPACITY { get; set; }
}

public sealed class CUSTOMER_CAPACITY : Table<CUSTOMER_CAPACITY_DATA>;

public sealed class DICT_CUSTOMER_CAPACITY : TableCache<CUSTOMER_CAPACITY, CUSTOMER_CAPACITY_DATA>;
