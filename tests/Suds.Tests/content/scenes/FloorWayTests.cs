/*
 * Measures whether a player who simply drags towards a mat gets there without steering round
 * things. For each ordered pair of mats in a laundry, the player is put on one and steered at the
 * other, and the time is divided by that of a straight walk. All ways are measured and the worst
 * are printed before the assertion, so a failure still shows the full picture.
 */
using Suds.Game.Floor;
using Suds.Tools.Play;
using Xunit.Abstractions;

namespace Suds.Tests.Content.Scenes;

public sealed class FloorWayTests(ITestOutputHelper output)
{
    /// <summary>How much longer than a walk in a straight line a drag at a mat may take to get there.</summary>
    private const float WorstDetour = 1.5f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_drag_aimed_straight_at_a_mat_gets_there_from_every_other_mat(int laundry)
    {
        using var game = TestGame.From(record => record.InLaundry(laundry).FullyBought(laundry));
        game.ClosePopups();
        var mats = Mats(game);
        List<(float Detour, string Way)> ways = [];
        foreach (var from in mats)
        {
            foreach (var to in mats.Where(to => to != from))
            {
                var detour = Drag(game, from, to);
                // The obstacle has to be looked up now, before the next drag moves the player away
                // from where it got stuck.
                var stop = float.IsPositiveInfinity(detour) ? $", stopped at {Obstacle(game)}" : "";
                ways.Add((detour, $"{Name(from)} to {Name(to)}{stop}"));
            }
        }

        var worst = ways.OrderByDescending(way => way.Detour).ToList();
        output.WriteLine($"laundry {laundry}: {ways.Count} ways, worst {worst[0].Detour:0.00}, "
            + $"{ways.Count(way => way.Detour > WorstDetour)} over {WorstDetour}, "
            + $"{ways.Count(way => float.IsPositiveInfinity(way.Detour))} never");
        foreach (var (detour, way) in worst.Take(40))
            output.WriteLine($"  {detour:0.00} {way}");
        Assert.True(worst[0].Detour <= WorstDetour, $"{worst[0].Way} takes {worst[0].Detour:0.00} times the straight walk.");
    }

    /// <summary>Every zone of every station that something is put down on or taken from.</summary>
    private static List<CollectingArea> Mats(TestGame game) =>
    [
        .. game.Laundry.Transform.SceneObject.GetAllInChildren<Producer>()
            .SelectMany(station => new[] { station.inputArea, station.outputArea })
            .Where(zone => zone.SceneObject.Get<Collider>() is { IsTrigger: true }),
    ];

    private static string Obstacle(TestGame game)
    {
        var place = game.Player.Transform.Position;
        // Closest points are flattened to the floor, so that the height of an obstacle does not
        // make it seem further off.
        var nearest = Find.All<Collider>().Where(collider => collider.IsObstacle)
            .MinBy(collider => Vector3.Distance(collider.Bounds.ClosestPoint(place) with { Y = 0 }, place));
        return $"{nearest?.SceneObject.Path} from {place.Flat()}";
    }

    private static string Name(CollectingArea zone) =>
        $"{zone.rootProducer!.Transform.Parent!.SceneObject.Name}/{zone.SceneObject.Name} {zone.Transform.Position.Flat()}";

    /// <returns>The time that the drag took, in straight walks from where it began to the nearest place that answers.</returns>
    private static float Drag(TestGame game, CollectingArea from, CollectingArea to)
    {
        // A popup that a sale brings up halfway holds the player; that drag is made again.
        for (var attempt = 0; ; attempt++)
        {
            // Up to three tries are made. A third one that is held returns infinity and so fails
            // the test, while a drag that merely runs out of time is not repeated.
            var detour = TryDrag(game, from, to, out var wasHeld);
            if (!wasHeld || attempt == 2)
                return detour;
        }
    }

    private static float TryDrag(TestGame game, CollectingArea from, CollectingArea to, out bool wasHeld)
    {
        wasHeld = false;
        game.ClosePopups();
        game.LetGo();
        game.Player.MoveTo(from.Transform.Position);
        game.Step();
        var hand = game.Player.Collector.colliderSelf.Collider;
        // Growing the mat by half the width of the hand gives the places where the two touch, so
        // the clamp below finds the nearest of them and not the mat's centre.
        var answers = Walker.FloorOf(to.Collider).Grown(hand.Bounds.Extents.X);
        var start = game.Player.Transform.Position.Flat();
        var straight = Vector2.Distance(start, Vector2.Clamp(start, answers.Min, answers.Max))
            / game.Player.PlayerMove.MoveSpeed;
        var (aim, began) = (to.Collider.Bounds.Center.Flat(), game.Frames);
        while (!hand.Bounds.Intersects(to.Collider.Bounds))
        {
            var taken = (game.Frames - began) * GameHost.FrameTime;
            // A straight walk of 2 seconds is given up after 9, far beyond the 3 that the test
            // allows. The extra second keeps very short ways from ending at once.
            if (taken > 4 * straight + 1)
                return float.PositiveInfinity;
            // The direction is taken anew each frame from where the player is now, with no path
            // finding, so only the floor's layout can bring it round an obstacle.
            game.Steer(aim - game.Player.Transform.Position.Flat());
            // Either the player is locked or some control not tagged NoMaskUI covers the middle of
            // the screen. The time would then say nothing about the floor.
            if (game.Player.PlayerMove.m_canNotMove || UIInput.HitTest(Screen.Size / 2) is { SceneObject.Tag: not Tags.NoMaskUI })
            {
                wasHeld = true;
                return float.PositiveInfinity;
            }
        }

        // The lower limit avoids dividing by zero when the player starts within reach of the mat.
        return (game.Frames - began) * GameHost.FrameTime / Math.Max(straight, 1e-3f);
    }
}
