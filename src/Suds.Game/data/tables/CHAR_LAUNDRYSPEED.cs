namespace Suds.Game.Data;

/// <summary>A level of washing speed.</summary>
public sealed class CHAR_LAUNDRYSPEED_DATA : UpgradeRow
{
    /// <summary>Seconds per wash: lower is faster.</summary>
    [Column(6)] public float MACHINEB_SPEED { get; set; }
}

public sealed class CHAR_LAUNDRYSPEED : Table<CHAR_LAUNDRYSPEED_DATA>;

public sealed class DICT_CHAR_LAUNDRYSPEED : TableCache<CHAR_LAUNDRYSPEED, CHAR_LAUNDRYSPEED_DATA>;
