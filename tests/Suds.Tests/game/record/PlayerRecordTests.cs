/*
 * Checks the parts of the player record that belong to no single factory: the bag, levels, absence
 * and daily reward, maps and analytics milestones. A test changes the bag or raises events, often
 * moves the wall clock, and then reads the record again after CrashAndLoad or SaveAndReload.
 * Milestones and saves are counted from the log, which runs on across restarts, so an event sent
 * twice in different runs is noticed.
 */
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Record;
using static Suds.Tests.Game.Record.SmallTables;

namespace Suds.Tests.Game.Record;

public sealed class PlayerRecordTests : IDisposable
{
    private readonly RecordWorld _game = RecordWorld.Loaded();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A gain may skip levels: 450 leads from 1 straight to 3 with one event and one diamond, and
    /// only the milestone of the level reached is sent. Hence 600, which ends at 4, sends none for
    /// the levels passed over.
    /// </summary>
    [Theory]
    [InlineData(99, 1, null)]
    [InlineData(100, 2, "event_start_level5")]
    [InlineData(450, 3, "event_start_level8")]
    [InlineData(600, 4, null)]
    [InlineData(int.MaxValue, 4, null)]
    public void One_gain_is_one_level_up_and_one_diamond_up_to_the_top_level(int gain, int level, string? milestone)
    {
        List<(int InRecord, object? Old, object? New)> levelUps = [];
        Events.Listen(EEventType.Logic_PlayerLevelup, rose =>
        {
            // The record still shows level 1 while the event is handled, so a listener must take
            // the new level from the second parameter.
            levelUps.Add((_game.Player.lvl, rose.GetParam1(), rose.GetParam2()));
            return true;
        });

        _game.Experience.Add(gain);
        // A gain of nothing must not announce the level again.
        _game.Experience.Add(0);
        _game.CrashAndLoad();

        Assert.Equal(level == 1 ? [] : [(1, 1, level)], levelUps);
        // A new record holds 5 diamonds, and a level-up adds one.
        Assert.Equal((level, $"Title {level}", 5 + levelUps.Count),
            (_game.Player.lvl, _game.Player.title, _game.Diamonds.count));
        Assert.Equal(milestone, _game.Milestones.SingleOrDefault());
    }

    [Fact]
    public void Counts_and_lifetime_coins_stop_at_the_largest_value()
    {
        foreach (var item in _game.Player.bag.items)
        {
            // Leaves the count at least ten below the limit of a new item's empty start, so that
            // the next gain would overflow if it did not stop at int.MaxValue.
            item.Add(int.MaxValue - 10);
            item.Add(1000);
            Assert.Equal(int.MaxValue, item.count);
        }

        // Spending lowers the purse but not the lifetime total, and the later gain must not carry
        // that total past its limit: the purse ends 400 below the maximum.
        _game.Coins.Reduce(500);
        _game.Coins.Add(100);

        Assert.Equal((int.MaxValue, int.MaxValue), (_game.Player.totalCoin, _game.Player.exp));
        Assert.Equal(int.MaxValue - 400, _game.Coins.count);
        // Values too big for an int are held at its maximum, and 2.5 rounds to the even 2.
        Assert.Equal([int.MaxValue, int.MaxValue, 2, 3],
            [Money.Round(1e30f), Money.Ceiling(3e9f), Money.Round(2.5f), Money.Ceiling(2.1f)]);
    }

    [Fact]
    public void The_wallet_announces_changes_refuses_debt_and_saves_spent_diamonds()
    {
        var wallet = RecordWorld.AddWallet();
        var added = RecordWorld.Hear(EEventType.Logic_AddItem);
        var reduced = RecordWorld.Hear(EEventType.Logic_ReduceItem);

        // Setting an empty purse to 0 announces nothing, but setting 30 a second time announces a
        // reduction of 0. The pairs hold the new amount and the size of the change. Both the debt
        // of -1 and the negative gain are refused, which leaves 18.
        wallet.NowMoney = 0;
        wallet.NowMoney = 30;
        wallet.NowMoney = 30;
        wallet.NowMoney = 18;
        wallet.NowMoney = -1;
        _game.Coins.Add(-5);

        _game.ExpectError("ЅрЗ®РЮёДОЄёє");
        Assert.Equal([[30, 30]], added.Select(change => (int[])change.Item1!));
        Assert.Equal([[30, 0], [18, 12]], reduced.Select(change => (int[])change.Item1!));
        // The lifetime total counts the 30 gained and ignores the spending; coins moving in and
        // out cause no save.
        Assert.Equal((18, 30, 0), (wallet.NowMoney, _game.Player.totalCoin, _game.Saves));
        // A refused payment takes nothing, since all 5 diamonds are still there for the next one.
        Assert.False(wallet.TryReduceDiamond(6));
        Assert.True(wallet.TryReduceDiamond(5));
        _game.CrashAndLoad();
        Assert.Equal(0, _game.Diamonds.count);
    }

    /// <summary>
    /// Earnings rise in steps and end at 500: 299 seconds give nothing, 300 give 100, 7199 still
    /// 400 and 7200 the full 500. A clock set back by an hour counts as no absence.
    /// </summary>
    [Theory]
    [InlineData(-3600, 0)]
    [InlineData(299, 0)]
    [InlineData(300, 100)]
    [InlineData(600, 200)]
    [InlineData(7199, 400)]
    [InlineData(7200, 500)]
    [InlineData(10_000_000, 500)]
    public void An_absence_earns_by_its_length_and_keeps_counting_until_it_is_paid(int seconds, int earned)
    {
        _game.SaveAndReload();
        // AdjustTime can also set the clock back, which the negative case needs.
        _game.WallClock.AdjustTime(_game.WallClock.GetUtcNow().AddSeconds(seconds));

        Assert.Equal(earned, _game.Player.CalOffineMoney());
        _game.Step();
        // After a frame, an absence that earned nothing is forgotten, while one that earned
        // something keeps its full length.
        Assert.Equal(earned == 0 ? 0 : seconds, _game.Player.GetOfflineTime());
    }

    [Fact]
    public void Neither_daylight_saving_nor_a_new_time_zone_moves_the_absence_or_the_reward()
    {
        // Local time leaps an hour at 13:01 on 1 March, within the two minutes advanced below; the
        // check for hour 14 makes sure that the leap was crossed.
        _game.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Spring", TimeSpan.FromHours(1), "", "", "",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2025, 1, 1), new(2025, 12, 31), TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 13, 1, 0), 3, 1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 3, 0, 0), 10, 1)),
        ]));
        _game.Player.saveTime = Clock.Now;
        _game.Player.dailyReward.Reset();
        GameSaver.Instance.Save();
        _game.WallClock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(14, Clock.Now.Hour);

        // The first pass keeps the zone and the second moves it to eight hours behind UTC. No time
        // passes between them, so both expect 120 seconds of absence and 240 - 2 = 238 minutes
        // until the reward.
        foreach (var zone in new[] { Clock.TimeZone,
            TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), "", "") })
        {
            _game.WallClock.SetLocalTimeZone(zone);
            _game.CrashAndLoad();
            Assert.Equal(120, _game.Player.GetOfflineTime());
            Assert.Equal(TimeSpan.FromMinutes(238), _game.Player.dailyReward.offlineTimer.Left);
        }
    }

    /// <summary>
    /// The second row would exceed the largest int and is held there. The unknown id pays nothing,
    /// leaving the 5 starting diamonds, but still starts the four-hour wait.
    /// </summary>
    [Theory]
    [InlineData(Reward, 5000, 7)]
    [InlineData(HugeReward, int.MaxValue, 5)]
    [InlineData(7019999, 0, 5)]
    public void The_reward_pays_by_the_newest_factory_and_returns_after_four_hours(int row, int coins, int diamonds)
    {
        RecordWorld.AddWallet();
        _game.Player.factoryWorld.FactoryUnlock(Third);
        Assert.True(_game.Player.dailyReward.HasReward());

        _game.Player.dailyReward.GetReward(row);
        _game.Player.dailyReward.firstGet = false;
        // Stops one second short, so the reward must still be missing after the reload and appear
        // during the three seconds that follow.
        _game.WallClock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        _game.SaveAndReload();

        Assert.Equal((coins, diamonds), (_game.Coins.count, _game.Diamonds.count));
        Assert.False(_game.Player.dailyReward.HasReward());
        _game.Run(3);
        Assert.True(_game.Player.dailyReward.HasReward());
    }

    [Fact]
    public void A_change_of_map_is_saved_at_once_and_stops_at_the_last_map()
    {
        var finished = RecordWorld.Hear(EEventType.Logic_CityChangeFinish);

        Events.Raise(EEventType.Logic_CityChangeStart);
        // No further map follows, so this start neither moves the id nor announces a second
        // finish.
        Events.Raise(EEventType.Logic_CityChangeStart);
        _game.CrashAndLoad();

        Assert.Single(finished);
        Assert.Equal((9010102, true), (_game.Player.mainMap.mainMapID, _game.Player.mainMap.isLoadingBoat));
    }

    [Fact]
    public void Passing_a_level_opens_the_next_and_the_last_keeps_its_best_score()
    {
        var levels = _game.Player.levels;

        levels.LevelPassed(0);
        Assert.Equal([LevelState.Passed, LevelState.Unlock], levels.levels.Select(level => level.levelState));
        // The last level has no successor and stays current: the second, lower pass replaces the
        // score but not the best one.
        levels.LevelPassed(50);
        levels.LevelPassed(30);

        var last = levels.GetLevel(levels.currentLevelID)!;
        Assert.Equal((3010102, 30, 50, 1), (last.levelID, last.score, last.bestScore, _game.Saves));
    }

    [Fact]
    public void First_time_milestones_are_sent_once_across_runs_and_money_waits_for_the_tutorial()
    {
        // The second round repeats every step on the loaded record and must send nothing. The coin
        // before PassGuide comes too early for the money milestone; the one after it counts.
        for (var run = 0; run < 2; run++)
        {
            _game.Coins.Add(1);
            Events.Raise(EEventType.Logic_PickClothDirty);
            Events.Raise(EEventType.Logic_PickClothDirty);
            Events.Raise(EEventType.Logic_PickClothClean);
            Events.Raise(EEventType.Logic_PassGuide);
            _game.Coins.Add(1);
            _game.CrashAndLoad();
        }

        Assert.Equal(["event_start_level1", "event_start_level2", "event_start_level3"], _game.Milestones);
    }

    [Theory]
    [InlineData(EEventType.Logic_WashingUnlock,
        "event_start_level4 unlock_2_wash unlock_3_wash unlock_4_wash unlock_6_wash unlock_8_wash unlock_10_wash")]
    [InlineData(EEventType.Logic_CounterUnlock, "unlock_2_fuwu unlock_3_fuwu unlock_4_fuwu")]
    [InlineData(EEventType.Logic_NewCounterUnlock, "unlock_2_clean unlock_3_clean")]
    public void Unlocks_are_counted_across_runs_but_anew_if_the_tutorial_starts_over(EEventType unlock, string milestones)
    {
        // An unlock made before the tutorial has ended is dropped at the reload. Otherwise the
        // second one would count as number two and send its milestone.
        Events.Raise(unlock);
        _game.SaveAndReload();
        Events.Raise(unlock);
        Assert.DoesNotContain(_game.Milestones, name => name.StartsWith("unlock"));

        Events.Raise(EEventType.Logic_PassGuide);
        _game.CrashAndLoad();
        // Goes past the last milestone; numbers without one of their own, such as the fifth
        // washer, send nothing.
        for (var i = 0; i < 12; i++)
            Events.Raise(unlock);

        Assert.Equal(milestones.Split(), _game.Milestones);
    }

    [Fact]
    public void Special_blocks_send_their_milestones_and_the_second_row_brings_the_ad_helper()
    {
        var adHelper = RecordWorld.Hear(EEventType.Logic_UnlockAdHelper);
        // The second row must take away its own waiting arrow and leave the other one in place.
        // The plain washer in the list below sends no milestone.
        _game.Player.waitList = [ArrowTargetType.UnlockArea, ArrowTargetType.HR];

        foreach (var block in new[] { Washer, SecondRow, SecondFactoryGate, GameConsts.Left_Unlock_Id })
            Events.Raise(EEventType.Logic_BlockUnlock, block);

        Assert.Equal(["unlock_2_row", "unlock_secondshop", "unlock_left"], _game.Milestones);
        Assert.Equal([ArrowTargetType.HR], _game.Player.waitList);
        Assert.Single(adHelper);
    }
}
