/*
 * Checks transforms, the camera rig and tweens against positions worked out by hand. Each test
 * builds its objects in the world of its base class, moves time on with Step or Run, then compares
 * through Near. Where a test looks at a motion half-way, the length of the run before it is part
 * of the expected value, so change the two together.
 */
namespace Suds.Tests.Engine;

public sealed class SpaceTests : TestWorld
{
    [Fact]
    public void Reparenting_keeps_the_world_placement_in_a_left_handed_space()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(1, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        var child = new SceneObject("child").Transform;
        (child.Position, child.EulerAngles) = (new Vector3(5, 0, 0), new Vector3(30, -40, 50));

        child.SetParent(parent);

        // A yaw of 90 degrees turns forward from +Z to +X, which fixes the handedness. The child
        // is 4 units along that forward, and the parent's scale of 2 makes it 2 in local units.
        // Its world scale stays 1 although the parent is twice as large.
        Near(Vector3.UnitX, parent.Forward);
        Near(new Vector3(0, 0, 2), child.LocalPosition);
        Near(new Vector3(30, -40, 50), child.EulerAngles);
        Near(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void The_rig_blends_to_the_shot_with_the_highest_priority_and_projects_both_ways()
    {
        var camera = new SceneObject("camera").Add<Camera>();
        camera.SceneObject.Add<CameraRig>();
        var target = new SceneObject("target").Transform;
        var close = new SceneObject("close")
            .Add(new VirtualCamera { Follow = target, LookAt = target, Offset = new(0, 10, -10) });
        // Both shots start with the same priority, and the camera is expected at the first one.
        var far = new SceneObject("far").Add(new VirtualCamera { Follow = target, LookAt = target, Offset = new(0, 30, -30) });
        Step();
        Near(close.Offset, camera.Transform.Position);

        // Half a second later the camera is half-way between the offsets: height (10 + 30) / 2 =
        // 20, depth likewise -20.
        far.Priority = 100;
        Run(0.5f);
        Near(new Vector3(0, 20, -20), camera.Transform.Position);

        // A point to the right and further away must land right of and above the middle, so screen
        // Y grows upwards. It lies at height 0, and the way back must return the same point.
        var rightAndAway = camera.WorldToScreen(new Vector3(1, 0, 1));
        Assert.True(rightAndAway.X > Screen.Width / 2 && rightAndAway.Y > Screen.Height / 2);
        Near(new Vector3(1, 0, 1), camera.ScreenToWorld(rightAndAway));
    }

    [Fact]
    public void Completing_a_tween_calls_back_at_once_and_a_destroyed_object_takes_its_tweens_along()
    {
        var (caught, lost) = (new SceneObject("caught").Transform, new SceneObject("lost").Transform);
        List<string> landed = [];
        var flight = caught.TweenJump(Vector3.UnitX, height: 2, 1).SetEase(Ease.Linear).OnComplete(() => landed.Add("caught"));
        lost.TweenMove(Vector3.UnitX, 1).OnComplete(() => landed.Add("lost"));
        // Half of a linear one-second jump: half the distance along X, and the full height of 2 at
        // its peak.
        Run(0.5f);
        Near(new Vector3(0.5f, 2, 0), caught.Position);

        caught.KillTweens(complete: true);
        Assert.Equal(["caught"], landed);
        lost.SceneObject.Destroy();
        Step(2);
        // flight has already ended here. Killing it through the old handle must not stop tweens
        // started since on the same transform, and their 9 seconds keep them running past the
        // check.
        var successors = new[] { caught.TweenScale(Vector3.Zero, 9), caught.TweenScale(Vector3.Zero, 9) };
        flight.Kill();
        // Longer than the half second that the lost tween had left, so its callback would show up
        // here if it had outlived its object.
        Run(1);

        Assert.Equal(["caught"], landed);
        Near(Vector3.UnitX, caught.Position);
        Assert.All(successors, tween => Assert.True(tween.IsRunning));
    }

    [Fact]
    public void Paths_delays_loops_sequences_and_rewinds_end_where_they_should()
    {
        var (walker, spinner) = (new SceneObject("walker").Transform, new SceneObject("spinner").Transform);
        List<int> seen = [];
        new TweenSequence()
            .Join(walker.TweenPath([new(0, 0, 0), new(3, 0, 0), new(3, 0, 1)], 1, seen.Add).SetEase(Ease.Linear).SetDelay(1))
            .Join(spinner.TweenSpin(new Vector3(0, 30, 0), 0.1f).SetLoops(3, LoopStyle.Incremental))
            .OnComplete(() => seen.Add(-1));
        var swell = spinner.TweenScale(new Vector3(5), 9);

        // The walker waits 1 s, then covers half of a path 3 + 1 = 4 long, which is 2 units along
        // the first leg. The spinner has added 30 degrees in each of 3 loops, making 90.
        Run(1.5f);
        swell.Rewind();
        Near(new Vector3(2, 0, 0), walker.Position);
        Near(new Vector3(0, 90, 0), spinner.EulerAngles);
        Near(Vector3.One, spinner.LocalScale);

        Run(0.5f);
        // The path reports each point by index, the start included. The -1 comes last because the
        // sequence ends only with its longest member, after 1 s of delay and 1 s of walking.
        Assert.Equal([0, 1, 2, -1], seen);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");
}
