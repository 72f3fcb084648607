namespace Suds.Content.Models;

// Primitives made from an outline, which is listed anticlockwise and may be concave.
public sealed partial class MeshBuilder
{
    /// <summary>A rectangle that faces up.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size, Color color) =>
        Flat(center, Outlines.Rectangle(size.X, size.Y), color);

    /// <summary>A rectangle that faces the camera (-z).</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Color color) =>
        Upright(center, _ => Quad(default, size, color));

    /// <summary>An outline in x and z, filled and facing up.</summary>
    public MeshBuilder Flat(Vector3 center, Vector2[] outline, Color color)
    {
        var first = _vertices.Count;
        _vertices.AddRange(outline.Select(point => new Vertex(center + point.AtHeight(), Vector3.UnitY, color)));
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Triangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A painted line through points in x and z, facing up.</summary>
    public MeshBuilder Line(Vector3 center, Vector2[] path, float width, Color color, bool closed = false)
    {
        var (first, count) = (_vertices.Count, path.Length);
        for (var i = 0; i < count; i++)
        {
            var arriving = closed || i > 0 ? Side(i - 1) : Side(i);
            var leaving = closed || i < count - 1 ? Side(i) : arriving;
            var mitre = (arriving + leaving) / (1 + Vector2.Dot(arriving, leaving)) * width / 2;
            _vertices.Add(new Vertex(center + (path[i] + mitre).AtHeight(), Vector3.UnitY, color));
            _vertices.Add(new Vertex(center + (path[i] - mitre).AtHeight(), Vector3.UnitY, color));
        }

        return Repeat(closed ? count : count - 1, i =>
        {
            var (here, next) = (first + i * 2, first + (i + 1) % count * 2);
            Triangle(here, here + 1, next);
            Triangle(here + 1, next + 1, next);
        });

        Vector2 Side(int leg)
        {
            var way = (path[(leg + 1) % count] - path[(leg + count) % count]).Normalized();
            return new(-way.Y, way.X);
        }
    }

    /// <summary>A painted circle, facing up.</summary>
    public MeshBuilder Hoop(Vector3 center, float radius, float width, Color color, int sides = 20) =>
        Line(center, Outlines.Arc(radius, 0, 360, sides)[..^1], width, color, closed: true);

    /// <summary>An outline in x and y, given <paramref name="depth"/> along z.</summary>
    public MeshBuilder Prism(Vector3 center, Vector2[] outline, float depth, Color color)
    {
        var half = Vector3.UnitZ * depth / 2;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
            var normal = Vector3.Cross(to - from, Vector3.UnitZ).Normalized();
            var first = _vertices.Count;
            foreach (var corner in (Vector3[])[from - half, to - half, to + half, from + half])
                _vertices.Add(new Vertex(center + corner, normal, color));
            Triangle(first, first + 1, first + 2);
            Triangle(first, first + 2, first + 3);
        }

        void Face(MeshBuilder b) => b.Upright(-half, _ => Flat(default, outline, color));
        return At(center, Face).At(center, default, new(1, 1, -1), Face);
    }
}
