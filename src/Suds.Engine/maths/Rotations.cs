namespace Suds.Engine.Maths;

/// <summary>Rotations in the engine's space: left-handed, y up, degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns back into this rotation, each within ±180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The upright rotation whose +z points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.Flat().Length()), 0);
}
