/*
 * Tests how agents and player-driven characters move among boxes, partly in random rooms made by
 * CsCheck and partly in fixed ones. Furnish builds the world first, then a test adds its walker
 * and plays frames. Gap judges whether a point is clear of the boxes, and Reachable finds by plain
 * search where an agent could have got to. The size given to Bounds here is half the box's full
 * size, whereas a collider's Size is the full one.
 */
using CsCheck;

namespace Suds.Tests.Engine;

public sealed class WalkingTests
{
    /// <summary>
    /// Whole hundredths from -9 to 9 on the floor, which keeps spots inside the surface that
    /// reaches 10 each way.
    /// </summary>
    private static readonly Gen<Vector3> Spot =
        Gen.Select(Gen.Int[-900, 900], Gen.Int[-900, 900], (x, z) => new Vector3(x, 0, z) / 100);

    /// <summary>
    /// Up to 16 boxes, which may overlap. One half-side is 0.05 to 4 and the other 0.05 to 1, so
    /// there are thin walls as well as blocks; turned decides which side lies along X.
    /// </summary>
    private static readonly Gen<Bounds[]> Room = Gen
        .Select(Spot, Gen.Int[5, 400], Gen.Int[5, 100], Gen.Bool, (center, a, b, turned) =>
            new Bounds(center, (turned ? new Vector3(a, 100, b) : new Vector3(b, 100, a)) / 100))
        .Array[0, 16];

    [Fact]
    public void An_agent_in_any_room_stops_without_crossing_a_box_and_arrives_whenever_there_is_a_way() =>
        Gen.Select(Room, Spot, Spot).Where((boxes, from, _) => Gap(boxes, from) > 0.6f).Sample((boxes, from, to) =>
        {
            // The filter above drops rooms where the start is too close to a box, since a walker
            // that begins inside one proves nothing.
            using var world = Furnish(boxes);
            var agent = new SceneObject("agent").Add(new NavAgent { Speed = 6 });
            agent.Transform.Position = from;
            agent.SetDestination(to);

            world.RunUntil(() =>
            {
                // Checked on every frame, not just at the end, and for the agent's centre rather
                // than its whole body.
                Assert.True(Gap(boxes, agent.Transform.Position) > 0);
                return agent.RemainingDistance == 0;
            });

            // No worse than a careful walker with a wider berth, who finds every spot that it can reach by trial.
            var best = Reachable(boxes, from).Min(spot => Vector3.Distance(spot, to));
            // The search grid has steps of 0.25, so an open spot is at most 0.125 * √2 = 0.18 from
            // a grid point. A best below 0.2 with room around the target therefore means that the
            // agent must arrive, give or take 0.011. Otherwise it may end up to 0.2 further off
            // than the best grid point.
            var missed = Vector3.Distance(agent.Transform.Position, to);
            Assert.InRange(missed, 0, best < 0.2f && Gap(boxes, to) > 0.6f ? 0.011f : best + 0.2f);
        }, iter: 150, threads: 1);

    [Fact]
    public void The_controller_never_tunnels_at_full_speed_on_the_slowest_frames() => NeverTunnels(iter: 150);

    /// <summary>A room where a long frame slid round a corner, out of a gap too narrow to stand in, and cut it.</summary>
    [Fact]
    public void A_long_frame_round_a_corner_out_of_a_narrow_gap_does_not_cut_it() =>
        NeverTunnels(iter: 1, seed: "3HOsOb7nZK51");

    /// <summary>
    /// With no seed CsCheck picks its own cases; a seed with one iteration replays a single known
    /// room.
    /// </summary>
    private static void NeverTunnels(int iter, string? seed = null) =>
        Gen.Select(Room, Spot, Spot.Array[8]).Where((boxes, from, _) => Gap(boxes, from) > 0.4f).Sample((boxes, from, headings) =>
        {
            using var world = Furnish(boxes);
            var player = new SceneObject("player").Add(new CharacterController { Size = new(0.7f, 1.7f, 0.7f) });
            player.Transform.Position = from;
            // Each of the 8 headings is held for 4 frames, long enough to run into a box and slide
            // along it.
            foreach (var heading in headings.SelectMany(heading => Enumerable.Repeat(heading, 4)))
            {
                // At speed 10 a frame of 0.1 s covers up to 1 unit, ten times the thinnest box.
                // The straight line from the old to the new position is sampled at 21 points, at
                // most 0.05 apart, so a move that ends in the clear but passed through a box fails
                // too.
                var before = player.Transform.Position;
                world.Step(seconds: 0.1f);
                player.SimpleMove(heading.Normalized() * 10);
                Assert.All(Enumerable.Range(0, 21), i =>
                    Assert.True(Gap(boxes, Vector3.Lerp(before, player.Transform.Position, i / 20f)) > 0));
            }
        }, iter: iter, threads: 1, seed: seed);

    [Fact]
    public void A_wall_is_slid_along_by_the_player_and_waited_at_by_an_agent_until_it_goes()
    {
        // The wall is wider than the surface, so there is no way round it. Its near face is at 3 -
        // 0.1 = 2.9.
        using var world = Furnish([new Bounds(new Vector3(0, 0, 3), new Vector3(20, 1, 0.1f))]);
        var player = new SceneObject("player").Add<CharacterController>();
        var agent = new SceneObject("agent").Add<NavAgent>();
        agent.SetDestination(new Vector3(0, 0, 8));
        // The distance counts to where the agent can get, in front of the wall, not to the
        // destination 8 away.
        Assert.InRange(agent.RemainingDistance, 2, 2.9f);

        for (var i = 0; i < 120; i++)
        {
            world.Step();
            player.SimpleMove(new Vector3(3, 0, 3));
        }

        // 120 frames are 2 s, so the free axis covers 3 * 2 = 6 at full speed while the other
        // stops 0.5 short of the face.
        Assert.Equal(6, player.Transform.Position.X, 0.01f);
        Assert.Equal(2.4f, player.Transform.Position.Z, 0.01f);
        Assert.Equal(0, agent.RemainingDistance);

        // The agent must set off again by itself, with no second SetDestination.
        Find.Named("box")!.SetActive(false);
        world.Run(3);
        Assert.Equal(new Vector3(0, 0, 8), agent.Transform.Position);
    }

    /// <summary>A washer-sized box, 1.8 wide, with a long wall against its right side when the case says so.</summary>
    [Theory]
    [InlineData(0.5f, false, 1)]
    [InlineData(-0.3f, false, -1)]
    [InlineData(0.3f, true, -1)]
    [InlineData(0, false, -1)]
    public void A_step_aimed_past_the_far_side_of_a_box_goes_round_the_open_corner_at_a_walk(
        float aimX, bool isWalledRight, int goesRound)
    {
        // The box reaches 0.9 to each side. With the wall's near side at 1.2, the gap of 0.3 is
        // too narrow for a player 0.7 wide, so the right corner counts as closed.
        Bounds[] boxes = [new(new(0, 0, 0), new(0.9f, 1, 0.75f))];
        if (isWalledRight)
            boxes = [.. boxes, new(new(1.3f, 0, 3), new(0.1f, 1, 6))];
        using var world = Furnish(boxes);
        var player = new SceneObject("player").Add(new CharacterController { Size = new(0.7f, 1.7f, 0.7f) });
        var (from, to) = (new Vector3(aimX, 0, 3), new Vector3(aimX, 0, -3));
        player.Transform.Position = from;

        // Z = -1.2 lies just past the box for a player with a half-width of 0.35 (-0.75 - 0.35 =
        // -1.1). The time allowed is the straight way plus the way to the far corner and back: for
        // an aim of 0.3 that is 0.84 + 2 * 1.55 / 5 + 0.1 = 1.56 s.
        var frames = 0;
        for (; frames < 300 && player.Transform.Position.Z > -1.2f; frames++)
        {
            world.Step();
            player.SimpleMove((to - player.Transform.Position).Flat().Normalized().AtHeight() * 5);
        }

        // Straight ahead would take 0.84 s; going round adds the way along the face and back.
        Assert.InRange(frames / 60f, 0.84f, 0.84f + 2 * (0.9f + 0.35f + Math.Abs(aimX)) / 5 + 0.1f);
        // The player is still off the aimed line here, and the side tells which corner was taken.
        Assert.Equal(goesRound, Math.Sign(player.Transform.Position.X - aimX));
    }

    [Fact]
    public void A_new_drag_into_a_box_goes_the_way_it_leans_whichever_way_the_last_one_turned()
    {
        using var world = Furnish([new Bounds(new Vector3(0, 0, 0), new Vector3(0.9f, 1, 0.75f))]);
        var player = new SceneObject("player").Add(new CharacterController { Size = new(0.7f, 1.7f, 0.7f) });
        player.Transform.Position = new(-0.2f, 0, 1.5f);
        // The player touches the face at Z = 0.75 + 0.35 = 1.1, after 0.4 of the 0.83 units that
        // ten frames allow, so the remaining frames show which way it turns.
        for (var i = 0; i < 10; i++)
        {
            world.Step();
            player.SimpleMove(new Vector3(0, 0, -5));
        }

        var turnedAt = player.Transform.Position.X;
        Assert.True(turnedAt < -0.2f, "A head-on drag turns towards the nearer end.");

        // The finger is lifted for a moment, then dragged again into the same face, leaning the other way.
        world.Step();
        for (var i = 0; i < 5; i++)
        {
            world.Step();
            player.SimpleMove(new Vector3(2, 0, -5));
        }

        Assert.True(player.Transform.Position.X > turnedAt, "The new drag went on the old way.");
    }

    /// <summary>A long wall, and a counter as short as a washer but with only customers beyond it.</summary>
    [Theory]
    [InlineData(10f, null)]
    [InlineData(3.4f, 0.5f)]
    public void A_step_into_the_middle_of_a_long_face_or_of_one_with_a_short_reach_round_stops_there(
        float width, float? cornerReach)
    {
        using var world = new TestWorld();
        new SceneObject("room").Add(new NavSurface { Size = new Vector2(20) });
        // Built by hand because Furnish sets no CornerReach. In the second case the nearer end is
        // at -1.7, so passing it would take 1.75 to the side, far beyond a reach of 0.5.
        new SceneObject("box").Add(
            new Collider { Size = new(width, 1, 0.1f), CornerReach = cornerReach, Center = new(0, 0.5f, 0) });
        var player = new SceneObject("player").Add(new CharacterController { Size = new(0.7f, 1.7f, 0.7f) });
        player.Transform.Position = new(-0.3f, 0, 2);
        for (var i = 0; i < 120; i++)
        {
            world.Step();
            player.SimpleMove(new Vector3(0, 0, -5));
        }

        // X must not change at all. Z is half the box's depth plus half the player's, 0.05 + 0.35,
        // rounded because the tuple is compared exactly.
        Assert.Equal((-0.3f, 0.4f), (player.Transform.Position.X, MathF.Round(player.Transform.Position.Z, 3)));
    }

    /// <summary>
    /// The caller owns the world and must dispose it. The boxes share the name "box", by which a
    /// test can find one.
    /// </summary>
    private static TestWorld Furnish(Bounds[] boxes)
    {
        var world = new TestWorld();
        new SceneObject("room").Add(new NavSurface { Size = new Vector2(20) });
        foreach (var box in boxes)
            new SceneObject("box").Add(new Collider { Center = box.Center, Size = box.Size });
        return world;
    }

    /// <summary>The distance to the nearest box along the axis on which it is furthest; not positive inside one.</summary>
    private static float Gap(Bounds[] boxes, Vector3 point) => boxes
        .Select(box => Vector3.Abs(point - box.Center) - box.Extents)
        .Select(outside => Math.Max(outside.X, outside.Z))
        .Append(float.MaxValue).Min();

    /// <summary>
    /// Searches outwards from the start in steps of 0.25, with the list serving as its own queue
    /// while the loop reads it. The start is in the result unchecked, so the list is never empty.
    /// </summary>
    private static List<Vector3> Reachable(Bounds[] boxes, Vector3 from)
    {
        List<(int X, int Z)> steps = [(0, 0)];
        HashSet<(int, int)> tried = [(0, 0)];
        for (var i = 0; i < steps.Count; i++)
        {
            var (x, z) = steps[i];
            // Adding to tried comes first, so a spot is examined once even if it is then rejected.
            // The limit of 9.7 keeps clear of the surface's edge at 10.
            steps.AddRange(new[] { (x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1) }.Where(step =>
                tried.Add(step) && Gap(boxes, At(step)) > 0.6f && Math.Max(Math.Abs(At(step).X), Math.Abs(At(step).Z)) < 9.7f));
        }

        return steps.ConvertAll(At);

        Vector3 At((int X, int Z) step) => from + new Vector3(step.X, 0, step.Z) / 4;
    }
}
