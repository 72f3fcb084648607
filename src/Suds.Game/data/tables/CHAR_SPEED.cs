namespace Suds.Game.Data;

/// <summary>A level of the player's top speed, in units per second.</summary>
public sealed class CHAR_SPEED_DATA : UpgradeRow
{
    [Column(6)] public float SPEED { get; set; }
}

public sealed class CHAR_SPEED : Table<CHAR_SPEED_DATA>;

public sealed class DICT_CHAR_SPEED : TableCache<CHAR_SPEED, CHAR_SPEED_DATA>;
