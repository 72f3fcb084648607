namespace Suds.Game.Data;

/// <summary>A place that the game can load.</summary>
public sealed class LEVEL_DATA : ChainRow
{
    [Column(5)] public int CHAPTER_ID { get; set; }

    /// <summary>The level number that analytics hear.</summary>
    [Column(6)] public int INDEX { get; set; }
    [Column(7)] public string SCENE { get; set; } = null!;
    [Column(8)] public string? ATLAS { get; set; }
    [Column(9)] public string? ICON { get; set; }
    [Column(10)] public string? COMMENT { get; set; }
}

public sealed class LEVEL : Table<LEVEL_DATA>;

public sealed class DICT_LEVEL : TableCache<LEVEL, LEVEL_DATA>;
