namespace Suds.Game.Data;

/// <summary>A level of the helpers' speed, in units per second.</summary>
public sealed class STAFF_SPEED_DATA : UpgradeRow
{
    [Column(6)] public float SPEED { get; set; }
}

public sealed class STAFF_SPEED : Table<STAFF_SPEED_DATA>;

public sealed class DICT_STAFF_SPEED : TableCache<STAFF_SPEED, STAFF_SPEED_DATA>;
