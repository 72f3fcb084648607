/*
 * Checks the boosts that turn up in the laundry and the valuables that washers bring out: their
 * effects, their timing and how they end. Most tests start a game with OfferPlay.Start, spawn or
 * await an offer, and then accept, refuse or ignore it. The timing tests share SecondsToNextBoost,
 * which runs the game until a new AdProp appears and returns the game time that took. Each call
 * begins measuring where the last step left off, so steps placed between two calls decide what is
 * measured.
 */
using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Tools.Play;
using static Suds.Tests.Game.Ads.OfferPlay;
using static Suds.Tools.Play.InScenes;

namespace Suds.Tests.Game.Ads;

/// <summary>Boosts and valuables.</summary>
public class FindTests
{
    /// <summary>
    /// Each string is a sequence of steps split at the spaces. In the last one 80 seconds pass
    /// after the fever starts, so about 40 of its two minutes are left when the prop is bought, and
    /// the two boosts overlap only in part.
    /// </summary>
    [Theory]
    [InlineData("fever prop upgrade")]
    [InlineData("prop upgrade fever")]
    [InlineData("upgrade prop fever")]
    [InlineData("fever upgrade wait prop")]
    public void After_any_overlap_of_fever_boost_and_upgrade_every_washer_is_back_at_a_table_interval(string steps)
    {
        using var game = Start(record =>
        {
            // The level is read before FullyBought runs and written back after it, so the washers
            // still have an upgrade to buy.
            var first = record.Laundry(1).ceo.charLaundrySpeedLv;
            record.FullyBought(1).WithCoins(1000).Laundry(1).ceo.charLaundrySpeedLv = first;
            record.Laundry(1).hr.staffCountLv = DICT_STAFF_COUNT.Para.GetAt(0).Key;
        });
        var ceo = game.Laundry.GetCEO();
        // This row has to be read before the steps, since the upgrade moves washerLvl on. Its
        // NEXT_ID leads to the row expected at the end.
        var before = DICT_CHAR_LAUNDRYSPEED.Para[ceo.washerLvl];
        foreach (var step in steps.Split(' '))
        {
            if (step == "upgrade")
            {
                game.WalkTo(ceo);
                game.Click(ceo.upgradeWasher.upgradeUI.Button);
            }
            else if (step == "wait")
                game.Run(80);
            else
                game.Buy(step == "fever" ? Here<AdWashingMachine>() : game.Spawn(PropType.WasherSpeed_X2));
        }

        // Boosts do not multiply: in every order the interval is the same 0.4 while one is
        // running.
        Assert.All(game.Laundry.WashingMachinesList, washer => Assert.Equal(0.4f, washer.ProduceInterval));
        // This outlasts the two minutes of a fever, so no boost is left when the table values are
        // compared.
        game.Run(121);

        var upgraded = DICT_CHAR_LAUNDRYSPEED.Para[before.NEXT_ID];
        Assert.All(game.Laundry.WashingMachinesList, washer => Assert.Equal(
            (upgraded.MACHINEB_SPEED, washer.m_generalMeshrenderer),
            (washer.ProduceInterval, washer.m_washingMeshrenderer.Material)));
        // The upgrade concerns the washers in the other list only, so the wall machines must still
        // have the interval of the row from before it.
        Assert.All(game.Laundry.WashingMachineWallsList, wall => Assert.Equal(before.MACHINEB_SPEED, wall.ProduceInterval));
    }

    /// <summary>
    /// A null stands for a value that the ride must not change, so the player's own value from
    /// before the ride is expected in its place.
    /// </summary>
    [Theory]
    [InlineData(PropType.PlayerCapacity_MAX, 11, null)]
    [InlineData(PropType.WasherSpeed_X2, null, GameConsts.Prop_PlayerSpeedUp)]
    public void A_ride_lasts_a_minute_and_leaves_the_player_as_they_were(PropType type, int? capacity, int? speed)
    {
        using var game = Start();
        var badge = game.The<UIPropTimer>().m_prosImageList[(int)type];
        var before = Player();
        var expected = (capacity ?? game.Player.Collector.MaxCountInHand, speed ?? game.Player.PlayerMove.MoveSpeed);

        game.Buy(game.Spawn(type));
        // The player fills up at the output area, because the check compares the number of items
        // really carried and not just the limit.
        game.WalkTo(Here<CounterProducer>().outputArea);
        game.RunUntil(() => badge.IsRunning && badge.LabelAt().Value == "00:03");
        Assert.Equal(expected, (game.Player.Collector.collectedItemList.Count, game.Player.PlayerMove.MoveSpeed));
        Assert.NotNull(Here<Ride>());

        // The badge reads three seconds here, and 4.1 seconds are enough for those and for the
        // fraction that the label does not show.
        game.Run(4.1f);
        Assert.Equal(before, Player());
        Assert.False(badge.IsRunning);

        // Takes in the ride, the limits and the place of the carried stack in the hierarchy, so a
        // stack left hanging on the ride or shifted from its spot is noticed.
        object Player()
        {
            var stack = game.Player.Collector.collectedItemParent.Transform;
            return (Here<Ride>(), game.Player.Collector.MaxCountInHand, game.Player.PlayerMove.MoveSpeed, stack.Parent,
                stack.LocalPosition, stack.Parent!.LocalPosition);
        }
    }

    [Fact]
    public void Boosts_come_one_at_a_time_at_once_after_one_that_was_ignored_and_a_minute_after_one_that_was_refused()
    {
        using var game = Start();
        // The first wait counts from the end of the start-up, hence the wide tolerance. The second
        // boost comes 30 seconds after the first, which nobody touched.
        Assert.Equal(60, SecondsToNextBoost(game), tolerance: 2);
        Assert.Equal(30, SecondsToNextBoost(game), tolerance: 0.1);

        game.WalkTo(Here<AdProp>());
        game.Click(UIManager.Instance.adGetRandomRewards.m_closeBtn);
        game.Step();

        Assert.Null(Here<AdProp>());
        Assert.Equal(60, SecondsToNextBoost(game), tolerance: 0.1);
    }

    [Fact]
    public void A_boost_that_was_asked_for_in_the_previous_scene_is_not_joined_by_a_second()
    {
        using var game = Start();
        game.WalkTo(game.Spawn(PropType.ClothPrice_X2));
        game.Click(UIManager.Instance.adGetRandomRewards.m_closeBtn);
        // A refusal puts the next boost a minute away, so after 40 seconds that request is still
        // open when the scene changes.
        game.Run(40);
        game.ChangeScene();
        SecondsToNextBoost(game);

        game.Buy(Here<AdProp>());
        game.Step();

        // A request left over from the old scene would bring a boost sooner than this.
        Assert.Equal(120, SecondsToNextBoost(game), tolerance: 0.2);
    }

    [Fact]
    public void A_boost_may_be_asked_for_in_any_frame_of_a_change_of_scene()
    {
        using var game = Start();
        // Asks for a boost after each step from here on, so requests also arrive while the old
        // scene goes and the new one loads.
        game.Stepped += () => Events.Raise(EEventType.Logic_randomItem);

        game.ChangeScene();

        Assert.NotEmpty(Find.All<AdProp>());
    }

    [Fact]
    public void A_boost_that_appears_under_the_player_opens_its_popup()
    {
        using var game = Start();
        // All the points are moved onto the player, so whichever one is picked, the boost appears
        // without the player having to walk into it.
        Here<RandomItems>().PointListArea1.ForEach(point => point.Position = game.Player.Transform.Position);

        game.RunUntil(() => Here<AdProp>() is not null, withinSeconds: 61);

        game.RunUntil(UIManager.Instance.adGetRandomRewards.IsShow, withinSeconds: 0.1f);
    }

    [Fact]
    public void A_valuable_turns_up_every_two_minutes_and_its_price_is_never_negative()
    {
        using var game = Start();
        // With two minutes over, a valuable is due, and the next wash is expected to bring it. The
        // wait below therefore allows one wash and two seconds.
        game.Run(121);
        var washer = game.StartWash();
        game.RunUntil(() => Here<AdHighValueItem>() is not null, withinSeconds: washer.ProduceInterval + 2);

        // More rows are closed than washers are open.
        foreach (var area in
            Find.All<UnlockArea>(includeInactive: true).Where(area => area.m_unlockType == EUnlockType.WashingMacine))
            ObjFactoryWorld.BlockIdObjDict[area.id].blockState = BlockState.Lock;
        // Closing those rows after the valuable appeared drives its price calculation below zero,
        // and the panel has to show $0.
        var panel = game.TakeValuable(washer);
        Assert.Equal("$0", panel.m_imageList[(int)panel.m_type].LabelAt().Value);

        game.Click(panel.m_clossButton);
        // The two minutes count anew from here: nothing may turn up after 119 seconds, but a
        // washer must be marked within the two after that.
        game.Run(119);
        Assert.Null(Here<AdHighValueItem>());
        Assert.False(washer.isHighValueItem || panel.IsRunning);
        game.RunUntil(() => washer.isHighValueItem, withinSeconds: 2);
    }

    /// <summary>
    /// Runs until a boost appears that is not the one now in the scene, and fails after 130
    /// seconds. With no boost there yet, the first to come counts.
    /// </summary>
    private static double SecondsToNextBoost(TestGame game)
    {
        var (start, last) = (game.Seconds, Here<AdProp>());
        game.RunUntil(() => Here<AdProp>() is { } prop && prop != last, withinSeconds: 130);
        // The extra frame comes before the count of boosts, so a replaced one has time to leave,
        // and it is part of the returned time.
        game.Step();
        Assert.Single(Find.All<AdProp>());
        return game.Seconds - start;
    }
}
