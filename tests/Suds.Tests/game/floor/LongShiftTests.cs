/*
 * Plays a long shift in a test game and checks after short intervals that no piece of clothing has
 * appeared or vanished and that everyone still gets somewhere. The main loop moves the player
 * about, steps the game and calls CheckBooks six times per counted second, then compares Progress
 * with the states it remembers. At random moments it restarts the game, by quitting and crashing
 * in turn, and forgets those states. Stations supplies the station list for both the random zones
 * and the books.
 */
using Suds.Game.Floor;
using Suds.Game.Progression;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Floor;

/// <summary>
/// Half an hour in the shipped first laundry, fully bought, with a player who keeps getting in the staff's way.
/// </summary>
public sealed class LongShiftTests
{
    private const int ShiftSeconds = 30 * 60;
    private const int StuckAfterSeconds = 120;

    /// <summary>
    /// Fails if a piece is lost or doubled, if someone's state stands still for 120 counted
    /// seconds, or if fewer than 1,800 sales are reached.
    /// </summary>
    [Fact]
    public void Nothing_is_lost_or_gained_and_nobody_is_stuck_across_restarts()
    {
        using var game = TestGame.From(record => record.FullyBought(1), settings: [("Ads:Interstitial", "Unavailable")]);
        // The fixed seed repeats the same zones and restart moments on each run. A further draw
        // anywhere in the loop shifts all the draws after it.
        var random = new Random(6);
        Dictionary<Component, (object? State, int Since)> progress = [];
        var (nextRestart, restarts) = (40, 0);

        for (var second = 0; second < ShiftSeconds; second++)
        {
            // Moves on every third second, 600 times in all.
            if (second % 3 == 0)
                game.Player.MoveTo(RandomZone(game.Laundry, random).Transform.Position);
            for (var i = 0; i < 6; i++)
            {
                // Six rounds of 10 steps make one pass, so the books are checked 10,800 times and
                // an error shows up within 10 steps.
                game.Step(10);
                CheckBooks(game.Laundry, game.Player);
            }

            foreach (var (walker, state) in Progress(game.Laundry))
            {
                // A first sighting or a changed state restarts the timer. A state last changed at
                // second 10 passes at 129, where the difference is 119, and fails at 130.
                if (!progress.TryGetValue(walker, out var last) || !Equals(last.State, state))
                    progress[walker] = last = (state, second);
                Assert.True(
                    second - last.Since < StuckAfterSeconds, $"{walker} has been stuck at {walker.Transform.Position}.");
            }

            if (second < nextRestart)
                continue;
            // Up to 59 extra steps let the restart fall at an uneven moment, with pieces in the
            // air or a wash half done.
            game.Step(random.Next(60));
            // Odd restarts quit and even ones crash, starting with a quit.
            if (++restarts % 2 == 0)
                game.CrashAndRestart();
            else
                game.QuitAndRestart();
            // Timers are keyed by component, so entries from before the restart must not count
            // against anyone afterwards.
            progress.Clear();
            // Gaps run from 20 to 359 seconds. Some must exceed the 120-second limit, or the
            // clearing above would keep the stuck check from ever firing.
            nextRestart += random.Next(20, 3 * StuckAfterSeconds);
        }

        Assert.InRange(game.Laundry.ThisObjFac.salesVolume, ShiftSeconds, int.MaxValue);
    }

    private static List<Producer> Stations(Factory laundry) =>
    [
        .. laundry.CounterProducersList, .. laundry.WashingMachinesList,
        .. laundry.WashingMachineWallsList, .. laundry.NewCounterProducersList,
    ];

    private static CollectingArea RandomZone(Factory laundry, Random random)
    {
        // Input and output zones are equally likely, so the player both drops off and takes away
        // pieces.
        var zones = Stations(laundry).SelectMany(station => new[] { station.inputArea, station.outputArea }).ToList();
        return zones[random.Next(zones.Count)];
    }

    /// <summary>For everyone who should be getting somewhere, a value that changes when they do.</summary>
    private static IEnumerable<(Component Walker, object? State)> Progress(Factory laundry)
    {
        // An empty hand gives null, and null equals null, so a helper who carries nothing for 120
        // seconds also counts as stuck.
        foreach (var helper in laundry.GetHR().m_helpersList)
            yield return (helper, helper.Collector.CollectedItemList.LastOrDefault());
        foreach (var customer in laundry.CounterProducersList.SelectMany(counter => counter.m_customersList))
            yield return (customer, (customer.queueRank, customer.onHandCount));
        foreach (var counter in laundry.NewCounterProducersList)
        {
            // Staff favour the first of several empty counters, so a queue may rightly wait long at the last one.
            var awaitsClothes = counter is { nowInputAreaCount: 0, customersList: [{ HasGetCleanClothes: true }, ..] };
            // The frame number differs from pass to pass, which keeps resetting the timer of a
            // queue that is excused.
            foreach (var customer in counter.customersList)
                yield return (customer, awaitsClothes ? Clock.Frame : (customer.queueRank, customer.onHandCount));
        }
    }

    /// <summary>Every piece is owed to a customer, and the saved piles are the ones on the floor.</summary>
    private static void CheckBooks(Factory laundry, Player player)
    {
        var arriving = laundry.CounterProducersList.SelectMany(counter => counter.m_customersList).ToList();
        var waiting = laundry.NewCounterProducersList.SelectMany(counter => counter.customersList);
        // A waiting customer with a count of 3 and 1 in hand is still owed 2. Arriving customers
        // count in full, because what they hold is counted among the carried pieces.
        var owed = arriving.Sum(customer => customer.clothesCount)
            + waiting.Sum(customer => customer.clothesCount - customer.onHandCount);
        var carried = laundry.GetHR().m_helpersList.Select(helper => helper.Collector).Append(player.Collector)
            .SelectMany(hand => hand.CollectedItemList)
            .Concat(arriving.SelectMany(customer => customer.itemsOnHandsList));
        var pieces = carried.Count(piece => piece.IsActive);

        foreach (var station in Stations(laundry))
        {
            var saved = laundry.ThisObjFac.GetBlock(station.m_blockId)!.machine;
            // Pieces beyond nowOutputAreaCount are left out of the comparison with the record,
            // though they still count as pieces below.
            var landed = station.outputAreaItemList.Take(station.nowOutputAreaCount);
            // Sorting both sides compares how many there are of each colour, not their order in
            // the pile.
            Assert.Equal(SmallLaundry.Colors(station.inputAreaItemList).Order(), saved.inputColorIds.Order());
            Assert.Equal(SmallLaundry.Colors(landed).Order(), saved.outputColorIds.Order());
            // InWash adds what lies in no pile. An output count of 5 with 4 pieces listed gives 1,
            // or 2 when a washing machine has also set HasStartedJump.
            pieces += station.inputAreaItemList.Concat(station.outputAreaItemList)
                .Count(piece => piece.IsActive) + InWash(station);
        }

        // Fewer pieces than owed means some were lost, and more means some were doubled.
        Assert.Equal(owed, pieces);
    }

    /// <summary>Pieces in a drum, or on their way from it to the pile.</summary>
    private static int InWash(Producer station) =>
        station.ExpressionOutputCount - station.outputAreaItemList.Count + station switch
        {
            WashingMachine { HasStartedJump: true } => 1,
            WashingMachineWall { m_hasStartJump: true } wall => wall.m_consumeCount,
            _ => 0,
        };
}
