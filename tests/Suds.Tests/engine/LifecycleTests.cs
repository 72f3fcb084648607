/*
 * Pins down the order in which the engine wakes, starts, updates, hides and destroys objects, and
 * how scenes, routines, time and restarts fit into it. Probe components note each event, and extra
 * notes mark tweens, routines and posted actions. Probe.Diary returns the notes and empties
 * itself, so each comparison covers only the time since the last one. Updates are left out unless
 * asked for.
 */
namespace Suds.Tests.Engine;

public sealed class LifecycleTests : TestWorld
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = new SceneObject("a").Add<Probe>();
        probe.SceneObject.Add(new Collider { IsSensor = true });
        new SceneObject("zone").Add(new Collider { IsTrigger = true });
        // A tween of no length completes in its first frame, so its note falls within the single
        // step.
        probe.Transform.TweenMove(Vector3.Zero, 0).OnComplete(() => probe.Note("tween"));
        probe.StartRoutine(Steps());
        // Asked for before the step, yet the object lives through the whole frame and is destroyed
        // at its end.
        probe.SceneObject.Destroy();
        World.Post(() => probe.Note("posted"));

        Step(seconds: 0.02f);

        Assert.Equal(
            "a.wake a.enable a.posted a.enter a.start a.update a.routine a.tween a.late-update a.end a.disable a.destroy",
            Probe.Diary(withUpdates: true));

        // The part before the first yield runs inside StartRoutine, so the wait for a frame
        // already counts towards the coming step.
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            probe.Note("routine");
            yield return Wait.EndOfFrame;
            probe.Note("end");
        }
    }

    [Fact]
    public void An_object_that_hides_itself_while_waking_is_enabled_and_started_only_when_shown_again()
    {
        var shy = new SceneObject("a");
        // Then is set before the probe is added, so it is there for the waking. On wake it hides
        // the object, and on later steps it sets the state that the object already has, which
        // changes nothing.
        shy.Add(new Probe { Then = step => shy.SetActive(step != "wake" && shy.ActiveSelf) });
        Step();
        Assert.Equal("a.wake", Probe.Diary());

        shy.SetActive(true);
        // Hidden again before a step has passed, the object is enabled and disabled but not
        // started. It does not wake a second time either.
        shy.SetActive(false);
        Step();
        Assert.Equal("a.enable a.disable", Probe.Diary());

        shy.SetActive(true);
        Step();
        World.SetPaused(true);
        World.SetPaused(false);
        World.Quit();
        Assert.Equal("a.enable a.start a.pause a.resume a.quit", Probe.Diary());
    }

    [Fact]
    public void Held_scenes_sleep_and_then_wake_in_the_order_requested_before_any_starts()
    {
        SceneLoader.Register("One", () => new SceneObject("child", new SceneObject("root").Add<Probe>().Transform).Add<Probe>());
        SceneLoader.Register("Two", () => new SceneObject("other").Add<Probe>());
        // "Two" is asked for first although "One" was registered first, so the expected order can
        // only come from the requests.
        var (two, one) = (SceneLoader.Load("Two", holdActivation: true), SceneLoader.Load("One", holdActivation: true));
        Step(3);
        Assert.Equal((SceneOperation.Ready, ""), (one.Progress, Probe.Diary()));
        // Objects of a held scene cannot be found at all, not even among the inactive.
        Assert.Null(Find.First<Probe>(includeInactive: true));

        one.AllowActivation = two.AllowActivation = true;
        Step();

        // Parents wake before their children, and both scenes have woken completely before the
        // first start.
        Assert.Equal(
            "other.wake other.enable root.wake root.enable child.wake child.enable other.start root.start child.start",
            Probe.Diary());
    }

    [Fact]
    public void Unloading_destroys_a_scene_but_not_what_was_kept_and_the_dead_stay_readable()
    {
        SceneLoader.Register("One", () => new SceneObject("lost").Add<Probe>());
        var scene = SceneLoader.LoadNow("One");
        var lost = Find.First<Probe>()!;
        var kept = new SceneObject("kept");
        kept.KeepAcrossLoads();
        kept.SetActive(false);

        SceneLoader.Unload(scene);
        Step();

        Assert.False(lost.IsAlive());
        // A destroyed component can still be read, so code that holds on to one has to ask
        // IsAlive.
        Assert.Equal("lost", lost.SceneObject.Name);
        Assert.Null(Find.Named("kept"));
        Assert.Same(kept, Find.Named("kept", includeInactive: true));
    }

    [Fact]
    public void Mistakes_are_named_and_the_frame_goes_on()
    {
        var clumsy = new SceneObject("clumsy");
        // Requires a camera that is not there at each event the probe hears of, so it fails in the
        // middle of the engine's own calls.
        clumsy.Add<Probe>().Then = _ => clumsy.Require<Camera>();
        new SceneObject("b").Add<Probe>();
        var load = SceneLoader.Load("Nowhere");
        Assert.Null(ResourceStore.Load<Material>("Materials/None"));
        Assert.Null(new SpriteAtlas("Icons", []).GetSprite("ghost"));
        clumsy.Add<Idle>().SetBool("Dance", true);

        Step(2);

        // Loading an unknown scene ends as done instead of leaving its caller waiting for ever.
        Assert.True(load.IsDone);
        Assert.Contains("b.late-update", Probe.Diary(withUpdates: true));
        Array.ForEach(["\"clumsy\" has no Camera", "Nowhere", "Materials/None", "ghost", "Dance"], ExpectError);
    }

    [Fact]
    public void A_routine_finishes_the_step_in_which_its_object_is_hidden_and_never_resumes()
    {
        var probe = new SceneObject("a").Add<Probe>();
        Step();
        Probe.Diary();

        var routine = probe.StartRoutine(Outer());
        // The routine gets this far without a step: the nested one starts at once, and a condition
        // that already holds costs no frame.
        Assert.Equal("a.first", Probe.Diary());
        // Stops just short of the inner second, to show that the outer routine waits for all of
        // the nested one.
        Run(0.99f);
        Assert.Equal("", Probe.Diary());
        Step(5);

        Assert.Equal("a.disable a.enable a.hidden", Probe.Diary());
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            // Hiding ends the routine for good, even though the object is shown again at once. The
            // code up to the next yield still runs, hence the note "hidden" but not "too-late".
            probe.SceneObject.SetActive(false);
            probe.SceneObject.SetActive(true);
            probe.Note("hidden");
            yield return Wait.Frame;
            probe.Note("too-late");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Until(() => true);
            probe.Note("first");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void At_time_scale_zero_frames_go_on_while_everything_timed_stands_still()
    {
        var probe = new SceneObject("a").Add<Probe>();
        probe.StartRoutine(After(Wait.Frame, "frame"));
        probe.StartRoutine(After(Wait.Seconds(0.01f), "seconds"));
        probe.Transform.TweenMove(Vector3.One, 0.01f);
        probe.SceneObject.Add<NavAgent>().SetDestination(Vector3.UnitX);
        Clock.TimeScale = 0;

        Step(seconds: 5);

        Assert.Equal("a.wake a.enable a.start a.update a.frame a.late-update", Probe.Diary(withUpdates: true));
        // Only real time takes in the 5 seconds. The tween and the agent, which would both have
        // moved the object, leave it at the origin.
        Assert.Equal((Vector3.Zero, 0, 5), (probe.Transform.Position, Clock.FixedTime, Clock.RealTime));

        Clock.TimeScale = 1;
        Step(seconds: 5);
        // A frame of 5 seconds moves the clock by no more than MaxStep, which is still enough for
        // the wait of 0.01.
        Assert.Equal((Clock.MaxStep, "a.seconds"), (Clock.Time, Probe.Diary()));

        IEnumerator<Wait> After(Wait wait, string note)
        {
            yield return wait;
            probe.Note(note);
        }
    }

    [Fact]
    public void A_restart_forgets_all_but_the_data_folder_and_repeats_its_luck()
    {
        var luck = Chance.Index(1_000_000);
        new SceneObject("a").Add<Probe>();
        StoredSettings.SetInt("Key", 7);
        Step();

        RestartWorld();

        // The first draw repeats because a restart begins the same sequence of chance again. The
        // stored 7 is read back in place of the default 1, so settings do survive.
        Assert.Equal((luck, "", 0, 7), (Chance.Index(1_000_000), Probe.Diary(), Clock.Frame, StoredSettings.GetInt("Key", 1)));
        Assert.Null(Find.Named("a"));
    }

    /// <summary>
    /// The least that an Animator needs. It knows no "Dance", which is the mistake that the test
    /// above wants reported.
    /// </summary>
    private sealed class Idle : Animator
    {
        protected override void Pose(float seconds) { }
    }
}
