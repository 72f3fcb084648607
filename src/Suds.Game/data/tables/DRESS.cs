namespace Suds.Game.Data;

/// <summary>Something that the player can wear.</summary>
public sealed class DRESS_DATA : NamedRow
{
    [Column(4)] public string? PREFAB { get; set; }
    [Column(5)] public string ATLAS { get; set; } = null!;
    [Column(6)] public string ICON { get; set; } = null!;

    /// <summary>The slot: 0 is a whole suit, any other value one part of an outfit.</summary>
    [Column(7)] public int TYPE { get; set; }

    /// <summary>Coins, diamonds, videos or a player level, as the shop item's lock has it; 0 is free.</summary>
    [Column(8)] public float COST { get; set; }
    [Column(9)] public string? COMMENT { get; set; }
}

public sealed class DRESS : Table<DRESS_DATA>;

public sealed class DICT_DRESS : TableCache<DRESS, DRESS_DATA>;
