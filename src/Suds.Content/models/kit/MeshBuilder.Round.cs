namespace Suds.Content.Models;

// Everything round is a profile swept about the y axis: about a point, or about the corners of a rectangle.
public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles, or of 44 with edges rounded by <paramref name="round"/>.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float round = 0)
    {
        round = Math.Min(round, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        if (round <= 0)
            return Prism(center, Outlines.Rectangle(size.X, size.Y), size.Z, color);
        var core = size / 2 - new Vector3(round);
        var steps = round > 0.17f ? _detail + 1 : _detail;
        return Sweep(center, color, Corners(core.Flat(), steps), [
            .. Arc(new(0, -core.Y), round, -90, 0, steps), .. Arc(new(0, core.Y), round, 0, 90, steps)]);
    }

    /// <summary>A standing block with round corners, a soft top edge and no underside: 30 triangles.</summary>
    public MeshBuilder Slab(Vector3 foot, Vector3 size, Color color, float round)
    {
        var rise = Math.Min(round, size.Y / 2);
        return Sweep(foot, color, Corners(size.Flat() / 2 - new Vector2(round), _detail), [
            new(new(round, 0), Vector2.Normalize(new(1, -0.4f))),
            .. Arc(default, 1, 0, 90, _detail).Select(ring =>
                ring with { Place = ring.Place * new Vector2(round, rise) + new Vector2(0, size.Y - rise) })]);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 8) =>
        Sphere(center, new Vector3(radius), color, sides);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, Color color, int sides = 8) =>
        Dome(center, radii, color, sides, 180);

    /// <summary>The top of a sphere, open below, reaching <paramref name="degrees"/> down from its pole.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, Color color, int sides = 8, float degrees = 90)
    {
        var steps = Math.Max(2, (int)MathF.Round((sides / 2 + 1) * degrees / 180)) * _detail;
        return At(center, default, radii,
            _ => Sweep(default, color, Circle(sides), Arc(default, 1, 90 - degrees, 90, steps)));
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
        Cone(foot, radius, height, color, sides, radius);

    /// <summary>A standing cone with no underside, cut off where it has narrowed to <paramref name="top"/>.</summary>
    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, int sides = 8, float top = 0) =>
        Lathe(foot, color, sides, new(radius, 0), new(top, height))
            .Disc(foot + Vector3.UnitY * height, top, color, sides);

    /// <summary>An open-ended tube between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 5) =>
        Along(from, to, length => Lathe(default, color, sides, new(radius, 0), new(radius, length)));

    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Along(from, to, length => Sweep(default, color, Circle(sides), [
            .. Arc(default, radius, -90, 0, _detail + 1), .. Arc(new(0, length), radius, 0, 90, _detail + 1)]));

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Color color, int sides = 12) =>
        Sweep(center, color, Circle(sides), Arc(new(radius, 0), thickness, -90, 270, 4 * _detail));

    /// <summary>Turns a profile of (radius, height) points, listed upwards. A repeated point makes a crease.</summary>
    public MeshBuilder Lathe(Vector3 foot, Color color, int sides, params Vector2[] profile) =>
        Sweep(foot, color, Circle(sides), [.. profile.Select((point, i) =>
        {
            var along = (point - profile[Math.Max(i - 1, 0)]).Normalized()
                + (profile[Math.Min(i + 1, profile.Length - 1)] - point).Normalized();
            return new Ring(point, new Vector2(along.Y, -along.X).Normalized());
        })]);

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 10) =>
        radius <= 0 ? this : Flat(center, [.. Circle(sides).Select(spoke => spoke.Direction * radius)], color);

    /// <summary>A flat rounded rectangle that faces up, such as a mark on the floor.</summary>
    public MeshBuilder Mark(Vector3 center, Vector2 size, Color color, float round = 0.2f) => Flat(
        center, [.. Corners(size / 2 - new Vector2(round), 3).Select(spoke => spoke.Hub + spoke.Direction * round)],
            color);

    /// <summary>The border of a <see cref="Mark"/>, <paramref name="line"/> wide.</summary>
    public MeshBuilder Border(Vector3 center, Vector2 size, float line, Color color, float round = 0.2f) => Sweep(
        center, color, Corners(size / 2 - new Vector2(round), 3),
        [new(new(round, 0), Vector2.UnitY), new(new(round - line, 0), Vector2.UnitY)]);

    private static Vector2 Heading(float degrees) =>
        new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Ring[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => Heading(float.Lerp(from, to, i / (float)steps)))
            .Select(normal => new Ring(center + normal * radius, normal))];

    private static Spoke[] Corners(Vector2 core, int steps) =>
        [.. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            let hub = core * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
            select new Spoke(hub, Heading(90 * (corner + step / (float)steps)))];

    private Spoke[] Circle(int sides) => [.. Enumerable.Range(0, sides * _detail)
        .Select(i => new Spoke(default, Heading(90 + 360f * i / (sides * _detail))))];

    private MeshBuilder Along(Vector3 from, Vector3 to, Action<float> draw)
    {
        var way = to - from;
        var angles = new Vector3(MathF.Atan2(way.Flat().Length(), way.Y), MathF.Atan2(way.X, way.Z), 0);
        return At(from, Vector3.RadiansToDegrees(angles), _ => draw(way.Length()));
    }

    private MeshBuilder Sweep(Vector3 origin, Color color, Spoke[] spokes, Ring[] rings)
    {
        for (var r = 0; r < rings.Length; r++)
        {
            var (place, normal) = rings[r];
            var row = _vertices.Count;
            foreach (var (hub, direction) in spokes)
            {
                _vertices.Add(new Vertex(
                    origin + (hub + direction * place.X).AtHeight(place.Y), (direction * normal.X)
                        .AtHeight(normal.Y), color));
            }

            for (var s = 0; s < spokes.Length; s++)
            {
                var (here, next) = (row + s, row + (s + 1) % spokes.Length);
                if (r > 0)
                {
                    Triangle(here - spokes.Length, next - spokes.Length, next);
                    Triangle(here - spokes.Length, next, here);
                }

                // A ring of no radius about a rectangle leaves that rectangle to be filled.
                if (MathF.Abs(place.X) < 1e-5f)
                    Triangle(row, here, next);
            }
        }

        return this;
    }

    private readonly record struct Ring(Vector2 Place, Vector2 Normal);

    private readonly record struct Spoke(Vector2 Hub, Vector2 Direction);
}
