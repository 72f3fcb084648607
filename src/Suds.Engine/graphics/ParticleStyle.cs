namespace Suds.Engine.Graphics;

/// <summary>What an emitter throws, and how. Lengths are in the emitter's own space.</summary>
public sealed record ParticleStyle(Mesh Mesh, int Count, float Lifetime, IReadOnlyList<Color> Colors)
{
    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that a particle's velocity differs from <see cref="Velocity"/> on each axis.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>Degrees per second, about an axis of each particle's own.</summary>
    public float Spin { get; init; }
}
