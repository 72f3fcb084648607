namespace Suds.Game.Data;

/// <summary>A city map.</summary>
public sealed class MAP_DATA : ChainRow
{
    /// <summary>The block that unlocks by itself when the map is shown.</summary>
    [Column(5)] public int FACTORY_UNLOCKID { get; set; }
    [Column(6)] public string? COMMENT { get; set; }
}

public sealed class MAP : Table<MAP_DATA>;

public sealed class DICT_MAP : TableCache<MAP, MAP_DATA>;
