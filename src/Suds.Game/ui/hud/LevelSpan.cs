namespace Suds.Game.UI;

/// <summary>The experience at which a player level begins and ends.</summary>
internal readonly record struct LevelSpan(int Start, int End)
{
    public bool IsLast => End == 0;

    public static LevelSpan Of(int level) =>
        new(level == 1 ? 0 : DICT_PLAYER.Para[level - 1].EXP, DICT_PLAYER.Para[level].EXP);

    /// <summary>How much of the level this experience covers. The last level is always full.</summary>
    public float Share(int exp) => IsLast ? 1 : (float)(exp - Start) / (End - Start);
}
