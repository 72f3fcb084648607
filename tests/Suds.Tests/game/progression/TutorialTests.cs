/*
 * Plays the opening tutorial as a newcomer would, by going wherever the arrow points, and checks
 * that it can be finished after crashes or out of order. FollowArrows does the walking and relies
 * on Arrows to find what is lit; the tests differ in what they do before or between its steps.
 * Record.firstStart turning false is the sign that the tutorial is over.
 */
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Progression;
using Suds.Game.Record;

namespace Suds.Tests.Game.Progression;

public class TutorialTests
{
    private const int Counter = GameConsts.Newbie_Counter_Block;
    private const int Washer = GameConsts.Newbie_Washing_Block;
    /// <summary>
    /// The number of arrows a fresh game shows, one after another, until the tutorial ends.
    /// </summary>
    private const int Steps = 6;

    [Fact]
    public void Following_the_one_arrow_leads_through_a_whole_wash_and_opens_the_floor()
    {
        using var game = TestGame.Fresh();

        FollowArrows(game, Steps);

        Assert.Empty(Arrows(game));
        Assert.Empty(Find.All<NewbieBlock>());
        game.CrashAndRestart();
        Assert.False(game.Record.firstStart);
        Assert.True(game.Area(Counter).hasUnlocked && game.Area(Washer).hasUnlocked);
        Assert.Empty(Arrows(game));
        Assert.Empty(Find.All<NewbieBlock>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_tutorial_that_crashes_after_any_step_starts_afresh_and_ends_in_a_sale(int steps)
    {
        using var game = TestGame.Fresh();
        FollowArrows(game, steps);
        // Minimising comes before the crash so that anything saved at that moment, halfway through
        // the tutorial, is what the restart has to cope with.
        game.Minimise();

        game.CrashAndRestart();

        // Clothes from the broken attempt must be gone, since the full six steps are walked again
        // from the first.
        Assert.Equal(0, game.Laundry.ThisObjFac.GetClothesAmount());
        FollowArrows(game, Steps);
        Assert.False(game.Record.firstStart);
        game.PlayUntil(() => game.Coins > 0 && game.Record.exp > 0, withinMinutes: 2);
    }

    [Fact]
    public void A_crash_in_the_middle_of_the_first_payment_gives_the_coins_back()
    {
        using var game = TestGame.Fresh();
        var (coins, price) = (game.Coins, game.Area(Counter).GoldForUnlock);
        game.WalkTo(game.Area(Counter));
        // Stops as soon as the first coins are taken, while the price is only partly paid.
        game.RunUntil(() => game.Coins < coins);
        game.Minimise();

        game.CrashAndRestart();

        // Purse and remaining price are compared together, because restoring just one of them
        // would lose or give away coins.
        Assert.Equal((coins, price), (game.Coins, game.Area(Counter).RestGoldForUnlock));
    }

    [Theory]
    [InlineData(Counter)]
    [InlineData(Washer)]
    [InlineData(Counter, Washer)]
    public void A_waypoint_that_is_already_open_counts_as_passed(params int[] open)
    {
        using var game = TestGame.From(
            record => open.ToList().ForEach(id => ObjFactoryWorld.BlockIdObjDict[id].blockState = BlockState.Unlock));

        // Each block that is already open saves one arrow, so with both open 4 of the 6 are left.
        FollowArrows(game, Steps - open.Length);

        Assert.False(game.Record.firstStart);
    }

    [Fact]
    public void The_washer_takes_no_money_before_its_turn()
    {
        using var game = TestGame.Fresh();
        var coins = game.Coins;

        game.WalkTo(game.Area(Washer));
        game.Run(2);

        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void A_player_who_took_the_laundry_early_is_sent_straight_to_the_washer()
    {
        using var game = TestGame.Fresh();
        game.Buy(Counter);
        game.WalkTo(game.Laundry.CounterProducersList[0].outputArea);
        // With full hands the player has already done what the arrows before the washer ask for.
        game.RunUntil(() => game.Player.Collector.IsHandFull);

        game.Buy(Washer);

        Assert.Equal([game.The<NewbieManager>().m_newArrowPoints[1]], Arrows(game));
    }

    private static List<SceneObject> Arrows(TestGame game)
    {
        // Arrows live in two places, on the tutorial's points and in m_newArrowPoints, and both
        // must be searched for the count of lit ones to be right.
        var tutorial = game.The<NewbieManager>();
        return [.. tutorial.newbeePointsList.SelectMany(point => point.showGoList).Concat(tutorial.m_newArrowPoints)
            .Where(arrow => arrow.IsActive)];
    }

    /// <summary>
    /// Knows nothing of the tutorial but its arrow: goes to the zone under it, and waits there until it moves on.
    /// </summary>
    private static void FollowArrows(TestGame game, int count)
    {
        for (var step = 0; step < count; step++)
        {
            // The step lets the tutorial react to the previous zone and light its next arrow;
            // AwaitFreedom then waits until the player can walk.
            game.Step();
            game.AwaitFreedom();
            // Fails when no arrow is lit as well as when two are, so the player is never left
            // without a clear direction.
            var arrow = Assert.Single(Arrows(game));
            // Colliders without a TriggerCallBack are no zones. The distance is taken on the flat
            // floor, so the height at which the arrow floats does not count.
            var zone = Find.All<Collider>().Where(zone => zone.SceneObject.Get<TriggerCallBack>() is not null)
                .MinBy(zone => Vector2.Distance(zone.Transform.Position.Flat(), arrow.Transform.Position.Flat()))!;
            game.WalkTo(zone);
            Assert.True(
                game.TryRunUntil(() => !arrow.IsActive, withinSeconds: 15), $"Step {step} does not end in {zone}.");
        }
    }
}
