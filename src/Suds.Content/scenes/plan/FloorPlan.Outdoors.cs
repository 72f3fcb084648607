using Suds.Content.Templates;

namespace Suds.Content.Scenes;

public sealed partial class FloorPlan
{
    // Far enough to fill the widest window from anywhere in the building.
    private const float Horizon = 34;
    private const float PavementWidth = 2.6f;
    private const float RoadWidth = 4.8f;
    private const float HouseSpacing = 7.2f;

    private readonly List<Vector3> _customerStarts = [];
    private readonly List<Rect> _paved = [];
    private Ground? _exit;

    /// <summary>The parent of the surroundings.</summary>
    public Transform Outdoors { get; }

    /// <summary>
    /// Adds the ground, and a street from <paramref name="z"/> on with passers-by. Across it stand the given buildings in
    /// turn, each up to 7 wide and 4 deep; customers come out of their doors.
    /// </summary>
    public void Street(float z, params Mesh[] neighbours)
    {
        var (kerb, farKerb) = (z + PavementWidth, z + PavementWidth + RoadWidth);
        var crossings = _doorways.Where(door => door.Y >= z - 1).Select(door => door.X).ToList();
        Lawn();
        Pave((-2 * Horizon, 2 * Horizon), (z, farKerb + PavementWidth + 6), Theme.Pavement);
        Outdoors.Show(
            Roads.Straight(4 * Horizon, RoadWidth, Theme.Road), new(0, 0, kerb + RoadWidth / 2), castsShadow: false);
        foreach (var x in crossings)
            Outdoors.Show(Roads.Crossing(RoadWidth, Theme.Road), new(x, 0, kerb + RoadWidth / 2), castsShadow: false);
        if (_exit is { } exit)
            Pave((exit.X - 1.4f, exit.X + 1.4f), (exit.Z, z), Theme.Pavement);

        for (var i = 0; i < 12; i++)
        {
            var house = new Vector3((i - 5.5f) * HouseSpacing, 0, farKerb + PavementWidth + 2);
            Outdoors.Show(neighbours[i % neighbours.Length], house, name: "Neighbour");
            Outdoors.Show(Scenery.StreetLamp, new(house.X + HouseSpacing / 2, 0, kerb - 0.3f));
            if (crossings.Exists(x => Math.Abs(x - house.X) <= HouseSpacing / 2))
                CustomersComeFrom((house.X, house.Z - 1));
        }

        People.PassersBy(
            Outdoors,
            [new(-Horizon, 0, z + 1.5f), new(Horizon, 0, z + 1.5f)],
            [new(Horizon, 0, farKerb + 1), new(-Horizon, 0, farKerb + 1)],
            [new(Horizon, 0, z + 1), new(-Horizon, 0, z + 1)]);
    }

    /// <summary>Adds the ground alone, for surroundings that are no street.</summary>
    public void Lawn() =>
        Outdoors.Show(Roads.Patch(new(5 * Horizon), Theme.Ground), new(0, -0.06f, 0), name: "Ground", castsShadow: false);

    /// <summary>Adds a hidden place where customers appear and leave. Each drop-off counter uses the nearest.</summary>
    public void CustomersComeFrom(Ground place) => _customerStarts.Add(place);

    /// <summary>Covers a stretch of ground, and keeps <see cref="Scatter"/> off it.</summary>
    public void Pave((float, float) x, (float, float) z, Color color)
    {
        var area = Solids.Between(x, z);
        Outdoors.Show(
            Roads.Patch(area.Size, color), area.Center.AtHeight(-0.05f + 0.002f * _paved.Count), castsShadow: false);
        _paved.Add(area);
    }

    /// <summary>Adds something outside that blocks nobody, and keeps <see cref="Scatter"/> off it.</summary>
    public void Outside(Mesh mesh, Ground at, float yaw = 0, float scale = 1)
    {
        Outdoors.Show(mesh, at, yaw, scale);
        _paved.Add(Solids.Around(at, 2, 2));
    }

    /// <summary>Spreads the given things over the free ground round the building, the same way every time.</summary>
    public void Scatter(params Mesh[] things)
    {
        const float cell = 4.6f;
        var building = Footprint;
        var (turn, taken) = (0, _rooms.Concat(_paved).Select(area => area.Grown(1.5f)).ToList());
        for (var z = building.Y - 12; z < building.Max.Y + 4; z += cell)
        {
            for (var x = building.X - 20; x < building.Max.X + 20; x += cell)
            {
                var place = new Vector2(x, z) + new Vector2(Noise(++turn), Noise(++turn)) * cell * 0.6f;
                if (!taken.Exists(area => area.Contains(place)))
                    Outdoors.Show(things[(int)(Noise(++turn) * things.Length)], place.AtHeight(), turn * 47,
                        0.85f + 0.3f * Noise(++turn));
            }
        }

        static float Noise(int n) => unchecked((uint)(n * n) * 2654435761u >> 8) / (float)(1 << 24);
    }

    internal Vector3 CustomerStartFor(Ground counter) => _customerStarts.MinBy(start => Vector3.Distance(start, counter));
}
