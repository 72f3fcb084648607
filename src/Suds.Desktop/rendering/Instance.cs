namespace Suds.Desktop.Rendering;

/// <summary>Where and how one copy of a mesh is drawn, laid out as the mesh shader reads it.</summary>
internal struct Instance(in Matrix4x4 placement, Color tint, bool ignoresVertexColors = false)
{
    public Matrix4x4 Placement = placement;
    public Color Tint = tint;
    public float IgnoresVertexColors = ignoresVertexColors ? 1 : 0;

    public static ReadOnlySpan<int> Layout => [4, 4, 4, 4, 4, 1];

    public static ReadOnlySpan<int> VertexLayout => [3, 3, 4];

    /// <summary>A mirror image has its triangles wound the other way.</summary>
    public readonly bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(Placement.X.AsVector3(), Placement.Y.AsVector3()), Placement.Z.AsVector3()) < 0;
}
