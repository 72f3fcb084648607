namespace Suds.Game.Data;

/// <summary>A level of the price per piece.</summary>
public sealed class CUSTOMER_SPEED_DATA : UpgradeRow
{
    /// <summary>Not a speed: its whole part is the extra coins that each piece sells for.</summary>
    [Column(6)] public float SPEED { get; set; }
}

public sealed class CUSTOMER_SPEED : Table<CUSTOMER_SPEED_DATA>;

public sealed class DICT_CUSTOMER_SPEED : TableCache<CUSTOMER_SPEED, CUSTOMER_SPEED_DATA>;
