namespace Suds.Engine.Maths;

/// <summary>An axis-aligned box. <paramref name="Extents"/> is half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The smallest axis-aligned box around this one once it is moved by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Extents.X
        + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Extents.Y
        + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Extents.Z);
}
