using Suds.Content.Templates;

namespace Suds.Content.Scenes;

public sealed partial class CityPlan
{
    /// <summary>The height of the water.</summary>
    public const float SeaLevel = -0.45f;

    // Far enough to fill the widest window from either end of the promenade.
    private const float West = -42;
    private const float East = 74;
    private const float Middle = (West + East) / 2;
    private const float Length = East - West;
    private const float RoadAt = 9.8f;
    private const float RoadWidth = 4.2f;
    private const float HouseSpacing = 6.2f;
    private const int Strollers = 7;

    /// <summary>The parent of everything that only decorates.</summary>
    public Transform Outdoors { get; }

    /// <summary>
    /// Adds the land, the water and the paving between them, of which the player may walk <paramref name="x"/>.
    /// </summary>
    public void Promenade(
        (float From, float To) x, Color land, Color water, FloorPattern pattern, (Color Light, Color Dark) paving)
    {
        _walk = x;
        var paved = MeshBuilder.Shared(("promenade", pattern, paving), b =>
            pattern(b, Solids.Between((West, East), (Quay, Kerb)), paving.Light, paving.Dark));
        Cover((West, East), (Quay, 50), land, height: -0.08f);
        Cover((West, East), (-40, Quay), water, SeaLevel);
        Outdoors.Show(paved, castsShadow: false);
        Outdoors.Show(Waterfront.QuayWall(Length, paving.Dark), new(Middle, 0, Quay), castsShadow: false);
        Outdoors.Show(Waterfront.Ripples(Length, water), new(Middle, SeaLevel + 0.01f, Quay), castsShadow: false)
            .SceneObject.Add(new Swaying { Reach = new(0.7f, 0, 0), Period = 6 });
        foreach (var end in (float[])[x.From - 0.5f, x.To + 0.5f])
            Outside(Waterfront.Planter, (end, Kerb - 2.1f));

        // Close along the water, so that a passer-by's head stays clear of the prices and the waymarks on the walk
        // line, and just in front of the benches.
        var loop = Solids.Between((x.From + 1, x.To - 1), (Quay + 0.85f, Quay + 1.1f));
        for (var i = 0; i < Strollers; i++)
        {
            var walker = People.PasserBy();
            walker.Transform.SetParent(Outdoors);
            walker.Add(new Strolling { Loop = loop, Progress = (i + 0.3f * MathF.Sin(i * 2)) / Strollers });
        }
    }

    /// <summary>Adds the street behind the laundries, with traffic, and the given houses in turn along its far side.</summary>
    public void BackStreet(Mesh[] traffic, params Mesh[] houses)
    {
        const float farSide = RoadAt + RoadWidth / 2;
        Cover((West, East), (RoadAt - RoadWidth / 2 - 1.3f, farSide + 1.8f), Palette.Pavement, height: -0.05f);
        Outdoors.Show(Roads.Straight(Length, RoadWidth, Palette.Road), new(Middle, 0, RoadAt), castsShadow: false);
        for (var i = 0; i < Length / HouseSpacing; i++)
            Outside(houses[i % houses.Length], (West + i * HouseSpacing, farSide + 4));
        foreach (var (i, vehicle) in traffic.Index())
        {
            var lane = i % 2 == 0 ? -1 : 1;
            var from = new Vector3(West + (i + 0.5f) * Length / traffic.Length, 0, RoadAt + lane * 1.05f);
            Cruise(Outdoors.Show(vehicle).Transform, from, speed: lane * -5);
        }

        People.PassersBy(Outdoors, Visit(7, 10), Visit(9, 6), Visit(10, 13), Visit(12, 9));

        static Vector3[] Visit(int from, int to) => [Door(from, 3), Door(from, 0.9f), Door(to, 0.9f), Door(to, 3)];

        static Vector3 Door(int house, float depth) => new(West + house * HouseSpacing, 0, farSide + depth);
    }

    /// <summary>Adds a pier that the player may walk, and returns the boat that lies to its left (-1) or right (1).</summary>
    public Transform Pier(float x, int side)
    {
        _piers.Add(x);
        Outdoors.Show(Waterfront.Pier(PierWidth, Quay - PierEnd + 0.4f), new(x, 0, Quay + 0.4f));
        var berth = new Vector3(x + side * 4.7f, SeaLevel, PierEnd + 1.3f);
        var boat = Outdoors.Show(Vehicles.Boat, berth, yaw: side * -90, scale: 1.25f).Transform;
        boat.SceneObject.Add(new Bobbing { Height = 0.06f, Period = 2.6f });
        boat.Emit(Particles.Bubbles with { Area = new(0.1f), Size = 0.45f }, new(0, 2.7f, -0.95f), loops: true);
        return boat;
    }

    /// <summary>Lines the water's edge with the given things in turn, clear of the piers.</summary>
    public void AlongTheQuay(params Mesh[] things)
    {
        const float spacing = LotWidth / 4;
        for (var i = 0; i * spacing < Length; i++)
        {
            var x = -4.5f * LotWidth + i * spacing;
            if (!_piers.Exists(pier => Math.Abs(pier - x) < PierWidth / 2 + 1))
                Outside(things[i % things.Length], (x, Quay + 0.3f));
        }
    }

    /// <summary>Repeats the given things in turn along a line, a little out of step, the same way every time.</summary>
    public void Line((float From, float To) x, float z, float spacing, params Mesh[] things)
    {
        for (var i = 0; x.From + i * spacing <= x.To; i++)
            Outside(things[i % things.Length], (x.From + i * spacing, z + 0.4f * MathF.Sin(i * 2.4f)), i * 67,
                1 + 0.12f * MathF.Sin(i * 4));
    }

    public CityPlan Outside(Mesh mesh, Ground at, float yaw = 0, float scale = 1, float height = 0)
    {
        Outdoors.Show(mesh, new(at.X, height, at.Z), yaw, scale);
        return this;
    }

    public void Cover((float, float) x, (float, float) z, Color color, float height)
    {
        var area = Solids.Between(x, z);
        Outdoors.Show(Roads.Patch(area.Size, color), area.Center.AtHeight(height), castsShadow: false);
    }

    /// <summary>Adds a boat that sails by for ever, eastwards if <paramref name="speed"/> is above 0.</summary>
    public void Sail(Mesh boat, Ground from, float speed) =>
        Cruise(Outdoors.Show(boat).Transform, new(from.X, SeaLevel, from.Z), speed);

    public void Fountain(Ground at)
    {
        Outside(Waterfront.Fountain, at);
        var spray = Particles.Bubbles with
        {
            Count = 16,
            Lifetime = 1,
            Area = default,
            Velocity = new(0, 3.4f, 0),
            Scatter = new(1, 0.4f, 1),
            Gravity = 8
        };
        Outdoors.Emit(spray, new(at.X, 1.7f, at.Z), loops: true);
    }

    public void BigWheel(Ground at)
    {
        const float height = 3.3f;
        Outside(Waterfront.WheelStand(height), at);
        var hub = Outdoors.Group("Big wheel", new(at.X, height, at.Z));
        hub.LocalEulerAngles = new(-90, 0, 0);
        hub.Show(Waterfront.Wheel).SceneObject.Add(new Spinning { DegreesPerSecond = 14 });
    }

    private static void Cruise(Transform mover, Vector3 from, float speed)
    {
        mover.LocalPosition = from;
        mover.LocalEulerAngles = new(0, speed > 0 ? 90 : -90, 0);
        mover.SceneObject.Add(new Cruising { Speed = speed, From = West, To = East });
    }
}
