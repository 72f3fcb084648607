namespace Suds.Engine.Graphics;

/// <summary>
/// Vertex-coloured triangles. A mesh never changes, so any number of objects and runs may share it. The front of a
/// triangle (a, b, c) is the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<(Vertex[] Vertices, int[] Indices, Bounds Bounds)> _shape;

    public Mesh(Vertex[] vertices, int[] indices)
        : this(() => (vertices, indices))
    {
    }

    /// <summary>A mesh that is built when it is first looked at, which a run without a window never does.</summary>
    public Mesh(Func<(Vertex[] Vertices, int[] Indices)> build) => _shape = new(() =>
    {
        var (vertices, indices) = build();
        return (vertices, indices, Measure(vertices));
    });

    public ReadOnlySpan<Vertex> Vertices => _shape.Value.Vertices;

    public ReadOnlySpan<int> Indices => _shape.Value.Indices;

    public Bounds Bounds => _shape.Value.Bounds;

    private static Bounds Measure(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
