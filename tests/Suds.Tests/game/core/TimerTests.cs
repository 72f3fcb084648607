/*
 * Checks the timers: loops, pauses, killing, restarting, and what a callback may do. Each test
 * opens a TestWorld and moves its time on with Run or Step. Most callbacks are Count, which raises
 * _calls; xunit makes a new instance of the class for each case, so the count starts at zero.
 * Timer.Start hands out finished and killed timers again, so an old id, owner or loop count must
 * not reach the next user.
 */
using Utility;

namespace Suds.Tests.Game.Core;

public sealed class TimerTests
{
    private int _calls;

    /// <summary>
    /// Zero loops still complete once, and a negative count repeats without end: after 0.95 + 9.5 =
    /// 10.45 seconds a one-second timer has completed 10 times.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(-5, 10)]
    public void Loops_complete_once_each(int loops, int completions)
    {
        using var world = new TestWorld();
        Timer.Start(1, Count).SetLoops(loops);

        world.Run(0.95f);
        Assert.Equal(0, _calls);
        world.Run(9.5f);
        Assert.Equal(completions, _calls);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_counted_and_starves_nobody()
    {
        using var world = new TestWorld();
        // Each of the two loops ends in an exception, and the timer is complete only if a loop
        // that throws still counts.
        var broken = Timer.Start(0, () => throw new InvalidOperationException("at the end")).SetLoops(2);
        // This one throws on the way and must still reach Count, which together with the last
        // timer makes two calls in the first step.
        Timer.Start(0, Count, _ => throw new InvalidOperationException("on the way"));
        Timer.Start(0, Count);

        world.Step();
        Assert.Equal(2, _calls);
        world.Step(10);

        Assert.True(broken.IsComplete);
        Assert.Equal(2, world.Entries.Count(entry => entry.Message.Contains("at the end")));
        world.ExpectError("at the end");
        world.ExpectError("on the way");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    public void A_timer_started_from_a_callback_runs_wherever_the_finished_one_stood(int timersBefore, int timersBehind)
    {
        using var world = new TestWorld();
        StartIdlers(timersBefore);
        // Three timers of a second each, started from one another's callbacks, bring Count at
        // about 3 seconds. The idlers vary what stands before and behind the finished timer, and
        // they alone are left for KillAll to count.
        Timer.Start(1, () => Timer.Start(1, () => Timer.Start(1, Count)));
        StartIdlers(timersBehind);

        world.Run(3.2f);

        Assert.Equal(1, _calls);
        Assert.Equal(timersBefore + timersBehind, Timer.KillAll());

        static void StartIdlers(int count)
        {
            for (var i = 0; i < count; i++)
                Timer.Start(100, onComplete: null);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_keeps_the_time_left_even_through_slow_frames(bool isRealTime)
    {
        using var world = new TestWorld();
        var timer = Timer.Start(2, Count, isRealTime: isRealTime).SetId("id");
        world.Run(1.5f);

        Timer.Pause("id");
        // Of 2 seconds 1.5 have passed, and ten frames of a second each must take nothing from the
        // 0.5 left. After resuming, 0.45 is too short and 0.55 is enough.
        world.Step(frames: 10, seconds: 1);
        Assert.Equal(0.5f, timer.RemainingTime(), tolerance: 0.02f);
        Timer.Resume("id");

        world.Run(0.45f);
        Assert.Equal(0, _calls);
        world.Run(0.1f);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void Only_real_time_timers_run_at_time_scale_zero()
    {
        using var world = new TestWorld();
        var (scaled, real) = (Timer.Start(1, null), Timer.Start(1, null, isRealTime: true));

        Clock.TimeScale = 0;
        world.Run(2);

        Assert.Equal((false, true), (scaled.IsDone, real.IsDone));
    }

    [Fact]
    public void Killing_by_id_or_by_owner_runs_no_callback_and_leaves_nothing_to_the_next_user()
    {
        using var world = new TestWorld();
        var owner = new SceneObject("Owner");
        // The second id is a separate string with the same text, so ids have to match by value.
        // The three differ in what they could leave behind: endless loops, a pause and an owner.
        Timer[] killed =
        [
            Timer.Start(1, Count).SetId("vip").SetLoops(-1),
            Timer.Start(1, Count).SetId(new string("vip")).Pause(),
            Timer.Start(1, Count).SetOwner(owner),
        ];

        // A null id matches nothing, not even the timer that was given no id.
        Assert.Equal(0, Timer.Kill(null));
        Assert.Equal(2, Timer.Kill("vip"));
        owner.Destroy();
        world.Run(2);
        Assert.Equal(0, _calls);

        // Three new timers reuse the three killed objects. Exactly three calls after 3 seconds
        // show that no loop, pause or dead owner came along with them.
        Assert.All(killed, _ => Assert.Contains(Timer.Start(1, Count), killed));
        Assert.Equal(0, Timer.Kill("vip"));
        world.Run(3);
        Assert.Equal(3, _calls);
    }

    [Fact]
    public void A_finished_timer_that_is_restarted_by_id_is_not_handed_out_again()
    {
        using var world = new TestWorld();
        var timer = Timer.Start(1, Count).SetId("id");
        world.Run(2);

        // The finished timer is still found by its id. Restarting has to take it back from those
        // free for reuse, or the next Start would overwrite it while it runs.
        Assert.Equal(1, Timer.Restart("id"));
        Assert.NotSame(timer, Timer.Start(5, null));
        world.Run(2);

        Assert.Equal(2, _calls);
    }

    [Theory]
    [InlineData(3, true, 3)]
    [InlineData(3, false, 2)]
    [InlineData(-1, true, 1)]
    public void Completing_runs_one_loop_or_all_that_are_left_but_never_an_endless_timer(int loops, bool all, int completions)
    {
        using var world = new TestWorld();
        var timer = Timer.Start(1, Count).SetLoops(loops);
        world.Run(1.5f);

        // One of three loops is over by now. Completing all runs the other two, which makes 3;
        // otherwise one more runs, which makes 2, and the timer is done all the same. The endless
        // timer keeps its single call and goes on.
        timer.Complete(all);

        Assert.Equal((completions, loops > 0), (_calls, timer.IsDone));
    }

    [Fact]
    public void Clearing_from_a_callback_forgets_the_others_but_not_what_starts_afterwards()
    {
        using var world = new TestWorld();
        Timer.Start(1, () =>
        {
            // The second timer is due at the same moment and must be forgotten although this pass
            // is under way, while the one started after the clearing has to run.
            Timer.Clear();
            Timer.Start(1, Count);
        });
        Timer.Start(1, () => Assert.Fail("A cleared timer ran."));

        world.Run(3);

        Assert.Equal(1, _calls);
    }

    private void Count() => _calls++;
}
