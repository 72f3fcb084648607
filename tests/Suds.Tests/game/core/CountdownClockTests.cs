/*
 * Checks the game clock and the timers of CommonTimeMgr against a TestWorld, whose time moves only
 * when a test runs or steps it.
 */
using Suds.Game.Core;
using TQ;

namespace Suds.Tests.Game.Core;

public sealed class CountdownClockTests
{
    [Fact]
    public void The_clock_runs_eight_hours_ahead_of_the_first_stamp_it_is_given()
    {
        using var world = new TestWorld();
        CommonTimeMgr.Instance.Init((int)TimeHelper.GetTimeStamp());
        // The second stamp must have no effect, or the date below would be lost.
        CommonTimeMgr.Instance.Init(0);

        world.Run(5.5f);

        // The world begins at 12:00:00, so eight hours ahead and 5.5 seconds later the clock reads
        // 20:00:05 in whole seconds.
        Assert.Equal(new DateTime(2025, 3, 1, 20, 0, 5), TimeHelper.GetDateTime(TimeHelper.GetTimeStampInt()));
    }

    [Fact]
    public void A_countdown_that_ran_out_in_the_background_ticks_once_more_and_finishes()
    {
        using var world = new TestWorld();
        List<string> calls = [];
        CommonTimeMgr.Instance.AddTimer(new CommonTimer(
            10.5f, left => calls.Add($"{left} left"), true, () => calls.Add("over"), away => calls.Add($"{away} away")));
        world.Run(2.1f);

        world.World.SetPaused(true);
        // About 8.4 seconds were left, so the 30.5 spent in the background overrun the countdown.
        // The time away is reported first, then one tick with 0 left, then the end, and the last
        // run shows that nothing follows.
        world.Step(seconds: 30.5f);
        world.World.SetFocused(true);
        world.Run(3);

        Assert.Equal(["10 left", "10 left", "9 left", "30 away", "0 left", "over"], calls);
    }
}
