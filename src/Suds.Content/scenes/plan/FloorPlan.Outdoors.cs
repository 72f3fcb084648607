using Suds.Content.Templates;

namespace Suds.Content.Scenes;

public sealed partial class FloorPlan
{
    // Far enough to fill the widest window from anywhere in the building.
    private const float Horizon = 34;

    // How far to either side of the player the widest window sees, along its upper edge.
    private const float Sight = 23;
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
        Promenade(z, farKerb + PavementWidth - z, HouseSpacing, neighbours);
        Outdoors.Show(
            Roads.Straight(4 * Horizon, RoadWidth, Theme.Road), new(0, 0, kerb + RoadWidth / 2), castsShadow: false);
        foreach (var x in DoorsOnto(z))
            Outdoors.Show(Roads.Crossing(RoadWidth, Theme.Road), new(x, 0, kerb + RoadWidth / 2), castsShadow: false);
        for (var i = -5; i <= 6; i++)
            Outdoors.Show(Scenery.StreetLamp, new(i * HouseSpacing, 0, kerb - 0.3f));
    }

    /// <summary>
    /// A <see cref="Street"/> without a road: pavement of the given <paramref name="width"/>, and behind it buildings that
    /// are 4 deep and stand <paramref name="spacing"/> apart.
    /// </summary>
    public void Promenade(float z, float width, float spacing, params Mesh[] neighbours)
    {
        Lawn();
        Pave((-2 * Horizon, 2 * Horizon), (z, z + width + 6), Theme.Pavement);
        if (_exit is { } exit)
            Pave((exit.X - 1.4f, exit.X + 1.4f), (exit.Z, z), Theme.Pavement);

        var perSide = (int)MathF.Ceiling(1.25f * Horizon / spacing);
        for (var i = 0; i < 2 * perSide; i++)
        {
            var house = new Vector3((i + 0.5f - perSide) * spacing, 0, z + width + 2);
            Outdoors.Show(neighbours[i % neighbours.Length], house, name: "Neighbour");
            if (DoorsOnto(z).Any(x => Math.Abs(x - house.X) <= spacing / 2 + 0.01f))
                CustomersComeFrom((house.X, house.Z - 1));
        }

        var (west, east) = (Footprint.X - Sight, Footprint.Max.X + Sight);
        People.PassersBy(
            Outdoors,
            [new(west, 0, z + 1.5f), new(east, 0, z + 1.5f)],
            [new(east, 0, z + width - 1.6f), new(west, 0, z + width - 1.6f)],
            [new(east, 0, z + 1), new(west, 0, z + 1)]);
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
    public SceneObject Outside(Mesh mesh, Ground at, float yaw = 0, float scale = 1)
    {
        _paved.Add(Solids.Around(at, 2, 2));
        return Outdoors.Show(mesh, at, yaw, scale).SceneObject;
    }

    /// <summary>Adds the same thing outside in several places.</summary>
    public void Dot(Mesh mesh, params Ground[] places)
    {
        foreach (var place in places)
            Outside(mesh, place);
    }

    /// <summary>Lays a patterned floor over the ground, and keeps <see cref="Scatter"/> off it.</summary>
    public void Pave((float, float) x, (float, float) z, FloorPattern pattern, Color light, Color dark)
    {
        var area = Solids.Between(x, z);
        Outdoors.Show(
            MeshBuilder.Shared((pattern, area, light, dark), b => pattern(b, area, light, dark)),
            new(0, -0.02f, 0), castsShadow: false);
        _paved.Add(area);
    }

    /// <summary>Keeps <see cref="Scatter"/> off a stretch of ground.</summary>
    public void KeepClear((float, float) x, (float, float) z) => _paved.Add(Solids.Between(x, z));

    /// <summary>Spreads the given things over the free ground round the building, the same way every time.</summary>
    public void Scatter(params Mesh[] things)
    {
        const float cell = 4.6f;
        var building = Footprint;

        // A tree on the camera's side of a room would hide some of its floor.
        var foreground = _rooms.Select(room => room with { Y = room.Y - 2 });
        var (turn, taken) = (0, _rooms.Concat(foreground).Concat(_paved).Select(area => area.Grown(1.5f)).ToList());
        for (var z = building.Y - 12; z < building.Max.Y + 4; z += cell)
        {
            for (var x = building.X - 20; x < building.Max.X + 20; x += cell)
            {
                var place = new Vector2(x, z) + new Vector2(Noise(++turn), Noise(++turn)) * cell * 0.4f;
                if (!taken.Exists(area => area.Contains(place)))
                    Outdoors.Show(things[(int)(Noise(++turn) * things.Length)], place.AtHeight(), turn * 47,
                        0.85f + 0.3f * Noise(++turn));
            }
        }

        static float Noise(int n) => unchecked((uint)(n * n) * 2654435761u >> 8) / (float)(1 << 24);
    }

    internal Vector3 CustomerStartFor(Ground counter) => _customerStarts.MinBy(start => Vector3.Distance(start, counter));

    private IEnumerable<float> DoorsOnto(float z) => _doorways.Where(door => door.Y >= z - 1).Select(door => door.X);
}
