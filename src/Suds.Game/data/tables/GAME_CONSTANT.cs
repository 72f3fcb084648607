namespace Suds.Game.Data;

/// <summary>A named value of any column type. The game does not load this table.</summary>
public sealed class GAME_CONSTANT_DATA : Row
{
    [Column(2)] public string? DESCRIPTION { get; set; }
    [Column(3)] public int INT_VALUE { get; set; }
    [Column(4)] public float FLOAT_VALUE { get; set; }
    [Column(5)] public string? STRING_VALUE { get; set; }
    [Column(6)] public int[] INT_ARRAY { get => field ??= []; set; }
    [Column(7)] public float[] FLOAT_ARRAY { get => field ??= []; set; }
    [Column(8)] public string[] STRING_ARRAY { get => field ??= []; set; }
}

public sealed class GAME_CONSTANT : Table<GAME_CONSTANT_DATA>;
