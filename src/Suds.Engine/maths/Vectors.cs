namespace Suds.Engine.Maths;

public static class Vectors
{
    /// <summary>The vector with length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : default;

    /// <summary>The position on the floor plan: x across, z as y.</summary>
    public static Vector2 Flat(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The point at height <paramref name="y"/> above a position on the floor plan.</summary>
    public static Vector3 AtHeight(this Vector2 flat, float y = 0) => new(flat.X, y, flat.Y);
}
