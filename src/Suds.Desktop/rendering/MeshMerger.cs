/*
 * Copies meshes, already moved and coloured, into one shared vertex list and one index list, then
 * uploads and draws both at once. Triangles of different meshes keep the order of the Add calls,
 * which blending depends on. Draw uses whatever shader is in use and empties the lists for the
 * next round.
 */
using System.Runtime.CompilerServices;
using Suds.Desktop.Gpu;

namespace Suds.Desktop.Rendering;

/// <summary>Places and paints any number of different meshes on the processor, to draw them in order in one call.</summary>
internal sealed class MeshMerger : IDisposable
{
    private readonly Geometry _geometry = new(Instance.VertexLayout, Instance.Layout);
    private readonly Growing<Vertex> _vertices = new();
    private readonly Growing<int> _indices = new();

    /// <summary>
    /// The vertices arrive placed and painted, so the one instance the shader reads must change
    /// nothing.
    /// </summary>
    public MeshMerger() => _geometry.SetInstances([new Instance(Matrix4x4.Identity, Color.White)]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, in Instance instance)
    {
        var indices = mesh.Indices;
        var merged = _indices.Extend(indices.Length);
        // Read before the vertices are extended: with 24 already held, the mesh's index 2 becomes
        // 26.
        var first = _vertices.Count;
        for (var i = 0; i < indices.Length; i++)
            merged[i] = first + indices[i];
        // Reversing the whole list turns each triangle a, b, c into c, b, a, so back-face culling
        // keeps the right side.
        if (instance.IsMirrored)
            merged.Reverse();

        var placement = instance.Placement;
        var (x, y, z) = (placement.X, placement.Y, placement.Z);
        // Keeps normals at right angles to stretched surfaces: at a scale of 2 the factor is 1 /
        // 4, and the matrix then doubles it to 1 / 2, the inverse scale. The length is not brought
        // back to 1 here.
        var unscale = Vector3.One / new Vector3(x.LengthSquared(), y.LengthSquared(), z.LengthSquared());
        var tint = Unsafe.BitCast<Color, Vector4>(instance.Tint);
        var paintsOver = instance.IgnoresVertexColors > 0;
        var vertices = mesh.Vertices;
        var placed = _vertices.Extend(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            placed[i] = new Vertex(
                Vector3.Transform(vertex.Position, placement),
                Vector3.TransformNormal(vertex.Normal * unscale, placement),
                Unsafe.BitCast<Vector4, Color>(paintsOver ? tint : tint * Unsafe.BitCast<Color, Vector4>(vertex.Color)));
        }
    }

    /// <summary>Draws what was added, and forgets it.</summary>
    public void Draw(FrameStatistics statistics)
    {
        if (_indices.Count == 0)
            return;
        _geometry.SetShape<Vertex>(_vertices.Items, _indices.Items);
        _geometry.Draw(statistics);
        _vertices.Count = _indices.Count = 0;
    }

    public void Dispose() => _geometry.Dispose();
}
