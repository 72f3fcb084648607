/*
 * Checks rules of the panels that are hard to reach by pointer, by calling their methods directly
 * on the shipped scenes. xUnit builds a new instance for each test, so the constructor gives each
 * one its own world, loaded and past the guide, and Dispose ends it. Tests then change the saved
 * record or the tables, call the panel and run some frames for flights and roulettes to finish.
 */
using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Tools.Play;
using static Suds.Tools.Play.InScenes;

namespace Suds.Tests.Game.UI;

/// <summary>What the panels owe the player, in the shipped scenes.</summary>
public sealed class ScreenRulesTests : IDisposable
{
    /// <summary>
    /// The debug option is needed for the letterbox test, which works through the debug panel.
    /// </summary>
    private readonly TestWorld _run = new(options => options with { Debug = true });

    public ScreenRulesTests()
    {
        Launch();
        Events.Raise(EEventType.Logic_PassGuide);
    }

    /// <summary>
    /// Looked up on each use, because a relaunch within a test replaces the record.
    /// </summary>
    private static ObjPlayer Record => GameSaver.Instance.Record;

    private static ObjItem Coins => Record.Coins();

    private static ObjItem Diamonds => Record.Diamonds();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("lands")]
    [InlineData("scene changes")]
    [InlineData("quits in flight")]
    [InlineData("quits with the panel open")]
    public void Two_level_ups_in_a_row_pay_both_bonuses_to_the_last_coin(string ending)
    {
        (DICT_PLAYER.Para[2].TITLE_BONUS, DICT_PLAYER.Para[3].TITLE_BONUS) = (47, 253);
        // The two bonuses were just set to 47 and 253, so 300 coins are due in full.
        var before = Coins.count;
        Record.Experience().Add(DICT_PLAYER.Para[1].EXP);
        Record.Experience().Add(DICT_PLAYER.Para[2].EXP - Record.exp);
        if (ending != "quits with the panel open")
            The<UIPlayerLevelup>().Hide(null);
        _run.Run(0.8f);
        // Part of the 300 has been paid and part has not, so the ending below strikes in the
        // middle of the payment.
        Assert.InRange(Coins.count - before, 1, 299);

        if (ending == "scene changes")
            GameLevelManager.Instance.LoadCurrentLevel();
        if (ending.StartsWith("quits", StringComparison.Ordinal))
        {
            _run.World.Quit();
            _run.RestartWorld();
            Launch();
        }

        _run.Run(3);
        Assert.Equal(before + 300, Coins.count);
    }

    [Fact]
    public void After_a_gain_of_several_levels_the_bar_measures_the_new_level()
    {
        var (start, end) = (DICT_PLAYER.Para[3].EXP, DICT_PLAYER.Para[4].EXP);

        // Lands halfway through the new level. With bounds of 100 and 300, 200 must show as (200 -
        // 100) / (300 - 100) = 0.5, not as 200 / 300.
        Record.Experience().Add((start + end) / 2);

        Assert.Equal(0.5f, The<UIPlayerExp>().m_slider.Value, 0.02f);
    }

    [Fact]
    public void An_office_opens_even_when_the_camera_is_busy_with_another_cut()
    {
        var game = GameManager.Instance;
        // Occupies the camera first. The result is asserted, because the test means nothing unless
        // this cut was accepted.
        Assert.True(game.CameraManager.SwitchCameraToUpgrader(game.Player.Transform, null));
        Record.Experience().Add(DICT_PLAYER.Para[1].EXP);

        The<UIPlayerLevelup>().Hide(null);

        Assert.True(game.FactoryManager.ActiveFactory!.GetCEO().IsRunning);
    }

    [Fact]
    public void A_refused_claim_starts_no_flight()
    {
        var list = The<UITask>();
        list.OnOpenClick();

        Find.First<UITaskItem>()!.OnClick();

        // The pictures that fly to a counter are clones, recognised by the suffix that
        // instantiated objects carry.
        Assert.DoesNotContain(
            Find.All<Image>(), picture => picture.SceneObject.Name.EndsWith("(Clone)", StringComparison.Ordinal));
    }

    [Fact]
    public void A_coin_lock_opens_only_against_its_price_and_charges_once()
    {
        var cover = The<UIShopItemLock_Money>();
        var price = (int)cover.data.targetValue;
        // Sets the balance to one below the price, whatever it was before.
        Coins.Add(price - 1 - Coins.count);
        cover.Unlock();
        Assert.True(cover.data.IsLocked);

        // Brings the balance to twice the price, so a second charge would be affordable. Exactly
        // one price must be left after two calls.
        Coins.Add(price + 1);
        cover.Unlock();
        cover.Unlock();

        Assert.Equal((false, price), (cover.data.IsLocked, Coins.count));
        Assert.Equal(cover.shopItem.data.ID, Record.shopRecord.type_Id[cover.shopItem.data.TYPE]);
    }

    [Fact]
    public void A_lottery_prize_stays_in_the_pool_when_the_diamonds_go_during_the_roulette()
    {
        var lottery = The<UIShopTab_Lottery>();
        var prize = lottery.currentItem!;
        Diamonds.Add((int)prize.data.targetValue);

        lottery.OnBuyClick();
        // Takes a diamond away after the purchase was accepted but before the roulette ends, so
        // the price has to be checked again at the end.
        Diamonds.Reduce(1);
        _run.Run(1.5f);

        Assert.True(prize.data.IsLocked);
        Assert.Contains(prize, lottery.locks);
    }

    [Fact]
    public void The_task_buttons_dot_stays_lit_until_the_last_waiting_task_is_claimed()
    {
        var list = The<UITask>();
        var dot = list.SceneObject.Require<UIRedPoint>().target!;
        // Fills two tasks without claiming them: the dot must stay lit after the first claim and
        // go dark after the second.
        foreach (var task in list.currList.TakeLast(2))
            task.count = task.Data.COUNT;

        foreach (var isLitAfter in (bool[])[true, false])
        {
            list.OnOpenClick();
            Find.All<UITaskItem>().First(row => row.button_Get.Interactable).OnClick();
            _run.Run(1);
            list.OnCloseClick();
            Assert.Equal(isLitAfter, dot.ActiveSelf);
        }
    }

    [Fact]
    public void A_master_task_found_done_is_paid_once()
    {
        var master = Record.task.taskDatas[The<UITask>().completeTaskId];
        master.count = master.Data.COUNT;

        // The first load finds the task done and pays it. The second must leave the balance at
        // that single reward.
        for (var loads = 0; loads < 2; loads++)
        {
            GameLevelManager.Instance.LoadCurrentLevel();
            _run.Run(1);
            Assert.Equal(master.Data.REWARD_DIAMOND, Diamonds.count);
        }
    }

    [Fact]
    public void A_banner_that_loaded_before_the_screens_is_shown() => Assert.True(The<AdTip>().bannerMask.IsActive);

    /// <summary>
    /// The box keeps a ratio of 4 to 5: a tall window limits the width, 1080 * 5 / 4 = 1350, and a
    /// wide one the height, 1080 * 4 / 5 = 864.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1350)]
    [InlineData(1920, 1080, 864, 1080)]
    public void The_letterbox_is_centred_inside_the_window(int width, int height, int boxWidth, int boxHeight)
    {
        Screen.Size = new(width, height);

        The<UIDebugPlaying>().OnScreenScaleChanged(true);

        var box = Camera.Main!.PixelRect;
        // Adds the error in size to the error in position, and less than one pixel in total is
        // allowed for rounding.
        var miss = Vector2.Distance(box.Size, new(boxWidth, boxHeight)) + Vector2.Distance(box.Center, Screen.Size / 2);
        Assert.True(miss < 1, $"{box}");
    }

    private void Launch()
    {
        _run.Launch();
        _run.AwaitScenes();
    }
}
