namespace Suds.Engine.Graphics;

/// <summary>One particle as it stands now, in the world.</summary>
public readonly record struct Particle(Vector3 Position, Quaternion Rotation, float Size, Color Color);
