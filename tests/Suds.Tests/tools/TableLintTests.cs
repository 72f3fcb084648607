/*
 * Breaks one value in the game's tables at a time and checks that the matching lint rule names the
 * row. Each case runs in a `TestWorld` of its own, first with the tables whole and then after the
 * slip. A last test uses a rule that misbehaves to show that `Linter.Run` turns logged errors and
 * exceptions into mistakes.
 */
using Suds.Game.Data;
using Suds.Tools.Lint;

namespace Suds.Tests.Tools;

public class TableLintTests
{
    /// <summary>
    /// The slips are delegates, so a table is touched only once the test calls one. Three of them
    /// spoil the same task TYPE by wrong case, by digits and by a leading blank, the last two being
    /// forms that .NET's enum parsing accepts.
    /// </summary>
    public static TheoryData<ILintRule, Action, string> Slips => new()
    {
        { new NamedRowsExist(), () => DICT_BLOCKS.Para.Remove(GameConsts.Down_Unlock_Id), "BLOCKS 3201023" },
        { new NamedRowsExist(), () => DICT_DRESS_SHOPLEVEL.Para.Values.First().DRESS_ID = 5, "DRESS 5" },
        { new UpgradeChainsAreWhole(), () => DICT_CHAR_SPEED.Para.Remove(3301201), "CHAR_SPEED 3301201" },
        { new UpgradeChainsAreWhole(), () => DICT_STAFF_COUNT.Para[3302101].NEXT_ID = 0, "STAFF_COUNT 3302102" },
        { new BlocksHaveOneFactory(), () => DICT_FACTORY.Para[3900002].BLOCKS[0] = 3201005, "BLOCKS 3201005" },
        { new TasksCanBeCounted(), () => DICT_TASKS_DAILY.Para.Remove(6040228), "TASKS_DAILY 6040228" },
        { new TasksCanBeCounted(), () => DICT_TASKS_DAILY.Para[6040104].TYPE = "logic_playerlevelup", "6040104" },
        { new TasksCanBeCounted(), () => DICT_TASKS_DAILY.Para[6040104].TYPE = "8", "6040104" },
        { new TasksCanBeCounted(), () => DICT_TASKS_DAILY.Para[6040104].TYPE = " Logic_AddItem", "6040104" },
        { new TasksCanBeCounted(), () => DICT_TASKS_DAILY.Para[6040124].NAME = "CompleteTask", "FACTORY 3900002" },
        { new PlayerLevelsRise(), () => DICT_PLAYER.Para[3].EXP = 1, "PLAYER 3" },
        { new PlayerLevelsRise(), () => DICT_PLAYER.Para[GameConsts.Shop_Unlock_Lv].TITLE_BONUS = 200, "PLAYER 5" },
        { new PlayerLevelsRise(), () => DICT_PLAYER.Para[6].TITLE_BONUS = 0, "PLAYER 6" },
        { new ValuesFitTheRules(), () => DICT_CUSTOMER_CAPACITY.Para[3303101].CAPACITY = 0, "CUSTOMER_CAPACITY 3303101" },
    };

    [Theory]
    [MemberData(nameof(Slips), DisableDiscoveryEnumeration = true)]
    public void A_designers_slip_is_found_and_its_place_named(ILintRule rule, Action slip, string place)
    {
        using var run = new TestWorld();
        // The rule must be content beforehand, or the mistake found below might not be due to the
        // slip.
        Assert.Empty(rule.Check());

        slip();

        // The rule is run afresh, and other mistakes beside the expected one are allowed, since
        // one slip can upset several rows.
        Assert.Contains(rule.Check(), mistake => mistake.Contains(place));
    }

    /// <summary>
    /// The list is compared in order: what was logged and found before the exception must survive
    /// it.
    /// </summary>
    [Fact]
    public void A_rule_that_logs_an_error_or_throws_fails_the_lint() =>
        Assert.Equal(["logged", "found", "InvalidOperationException: thrown"], Linter.Run(new TroubledRule()));

    private sealed class TroubledRule : ILintRule
    {
        /// <summary>
        /// An iterator, so nothing here runs until the linter walks it. The exception comes only
        /// when it asks for a second mistake, after "found" was handed over.
        /// </summary>
        public IEnumerable<string> Check()
        {
            Log.Error("logged");
            yield return "found";
            throw new InvalidOperationException("thrown");
        }
    }
}
