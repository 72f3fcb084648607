using Suds.Game.Data;

namespace Suds.Tools.Lint;

/// <summary>
/// The level-up walks the rows in file order: levels count from 1, and each ends later than the one before. A bonus of 0
/// makes the level-up panel announce an office instead, so exactly the levels that open one have it.
/// </summary>
public sealed class PlayerLevelsRise : ILintRule
{
    public IEnumerable<string> Check()
    {
        var levels = DICT_PLAYER.Para.Values.ToList();
        if (levels is not [.., { EXP: 0 }])
            yield return "PLAYER must end with a top level whose EXP is 0.";
        foreach (var (index, level) in levels.Index())
        {
            if (level.ID != index + 1)
                yield return $"{level.Place()}: stands where level {index + 1} belongs.";
            if (index < levels.Count - 1 && level.EXP <= (index == 0 ? 0 : levels[index - 1].EXP))
                yield return $"{level.Place()}: EXP must be above that of the level before.";
            if (level.ID > 1 && (level.TITLE_BONUS == 0) != OpensAnOffice(level.ID))
            {
                yield return OpensAnOffice(level.ID)
                    ? $"{level.Place()}: TITLE_BONUS must be 0, since the level opens an office."
                    : $"{level.Place()}: TITLE_BONUS must not be 0, since the level opens no office.";
            }
        }
    }

    private static bool OpensAnOffice(int level) =>
        level is GameConsts.CEO_Unlock_Lv or GameConsts.HR_Unlock_Lv or GameConsts.Marking_Unlock_Lv
            or GameConsts.Shop_Unlock_Lv;
}
