using System.Collections.Concurrent;

namespace Suds.Content.Models;

/// <summary>
/// Gathers coloured primitives into one mesh. Boxes and spheres are placed by their centre, things that stand
/// (cylinders, cones, slabs) by the middle of their base. This file has the plumbing; the primitives are beside it.
/// </summary>
public sealed partial class MeshBuilder
{
    private static readonly ConcurrentDictionary<object, Mesh> Cache = new();

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly int _detail;

    private MeshBuilder(int detail) => _detail = detail;

    /// <summary>
    /// A mesh that is drawn when first looked at. <paramref name="detail"/> multiplies the sides of everything round,
    /// for things that are seen close up.
    /// </summary>
    public static Mesh Lazy(Action<MeshBuilder> draw, int detail = 1) => new(() =>
    {
        var builder = new MeshBuilder(detail);
        draw(builder);
        return ([.. builder._vertices], [.. builder._indices]);
    });

    /// <summary>
    /// The one lazy mesh for <paramref name="key"/>: a tuple of a name and all that the drawing depends on.
    /// Two different drawings that happen to use one name are kept apart.
    /// </summary>
    public static Mesh Shared(object key, Action<MeshBuilder> draw) =>
        Cache.GetOrAdd((key, draw.Method), static (_, draw) => Lazy(draw), draw);

    public MeshBuilder With(Action<MeshBuilder>? draw)
    {
        draw?.Invoke(this);
        return this;
    }

    /// <summary>Draws once for each number from 0 up to <paramref name="count"/>.</summary>
    public MeshBuilder Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(i);
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> draw) => At(position, default, Vector3.One, draw);

    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> draw) =>
        At(position, angles, Vector3.One, draw);

    /// <summary>Scales, turns and then moves whatever <paramref name="draw"/> adds.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> draw)
    {
        var turn = Rotations.Euler(angles);
        return Change(draw, vertex => new Vertex(
            Vector3.Transform(vertex.Position * scale, turn) + position,
            Vector3.Transform(Vector3.Normalize(vertex.Normal / scale), turn),
            vertex.Color));
    }

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> draw) => At(default, default, scale, draw);

    /// <summary>Stands a drawing up, so that its +y faces the camera (-z) and its +z is up.</summary>
    public MeshBuilder Upright(Vector3 position, Action<MeshBuilder> draw) => At(position, new(-90, 0, 0), draw);

    /// <summary>Draws as given, and again mirrored from left to right.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw) => With(draw).Scaled(new(-1, 1, 1), draw);

    /// <summary>Draws <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> draw) =>
        Repeat(count, i => At(default, new(0, 360f * i / count, 0), draw));

    /// <summary>Moves each point and leaves its normal, which suits slight tapers and leans.</summary>
    public MeshBuilder Bent(Func<Vector3, Vector3> bend, Action<MeshBuilder> draw) =>
        Change(draw, vertex => vertex with { Position = bend(vertex.Position) });

    public MeshBuilder Tinted(Color tint, Action<MeshBuilder> draw) =>
        Change(draw, vertex => vertex with { Color = vertex.Color * tint });

    /// <summary>Merges in another mesh.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, float yaw = 0, float scale = 1) =>
        At(at, new(0, yaw, 0), new(scale), _ =>
        {
            foreach (var index in mesh.Indices)
                _indices.Add(_vertices.Count + index);
            _vertices.AddRange(mesh.Vertices);
        });

    private MeshBuilder Change(Action<MeshBuilder> draw, Func<Vertex, Vertex> change)
    {
        var (firstVertex, firstIndex) = (_vertices.Count, _indices.Count);
        draw(this);
        for (var i = firstVertex; i < _vertices.Count; i++)
            _vertices[i] = change(_vertices[i]);
        for (var i = firstIndex; i < _indices.Count; i += 3)
            FaceOutwards(i);
        return this;
    }

    private void Triangle(int a, int b, int c)
    {
        if (Area(a, b, c).LengthSquared() < 1e-14f)
            return;
        _indices.AddRange(a, b, c);
        FaceOutwards(_indices.Count - 3);
    }

    // Winding follows the normals, so neither a primitive nor a mirror has to think about it.
    private void FaceOutwards(int at)
    {
        var (a, b, c) = (_indices[at], _indices[at + 1], _indices[at + 2]);
        if (Vector3.Dot(Area(a, b, c), _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) < 0)
            (_indices[at + 1], _indices[at + 2]) = (c, b);
    }

    private Vector3 Area(int a, int b, int c) => Vector3.Cross(
        _vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
}
