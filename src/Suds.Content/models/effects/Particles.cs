using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The particle styles. Put one in a scene with <see cref="Placing.Emit"/>.</summary>
public static class Particles
{
    private static readonly Mesh Ball = MeshBuilder.Lazy(b => b.Sphere(default, 0.5f, Color.White, 6));
    private static readonly Mesh Scrap = MeshBuilder.Lazy(b => b.Box(default, new(1, 0.1f, 0.6f), Color.White));
    private static readonly Mesh Glint = MeshBuilder.Lazy(b => b
        .At(default, new(-50, 0, 0), b => b.Repeat(2, i => b.At(default, new(i * 180, 0, 0), b => b
            .Flat(default, Outlines.Star(0.5f, 4, 0.32f), Color.White)))));

    /// <summary>A burst over something newly bought.</summary>
    public static ParticleStyle Confetti { get; } = new(Scrap, 48, 1.4f, [Coral, Sun, Sky, Mint, Grape, Rose])
    {
        Area = new(0.5f, 0.2f, 0.5f),
        Velocity = new(0, 7, 0),
        Scatter = new(2.8f, 2, 2.8f),
        Gravity = 11,
        Size = 0.24f,
        Spin = 620,
    };

    /// <summary>A stream over a working washer.</summary>
    public static ParticleStyle Bubbles { get; } = new(Ball, 5, 1.5f, [White, Glass, Glass.Darker(0.08f)])
    {
        Area = new(0.55f, 0, 0.3f),
        Velocity = new(0, 0.75f, 0),
        Scatter = new(0.2f, 0.2f, 0.15f),
        Size = 0.27f,
    };

    /// <summary>A thick golden stream, for a washer in a fever.</summary>
    public static ParticleStyle FeverBubbles { get; } =
        Bubbles with
        {
            Count = 8,
            Lifetime = 1.1f,
            Colors = [Gold, White, Gold.Lighter(0.5f)],
            Velocity = new(0, 1.6f, 0),
            Size = 0.34f
        };

    /// <summary>A stream of glints round something precious.</summary>
    public static ParticleStyle Sparkle { get; } = new(Glint, 4, 0.9f, [White, Gold.Lighter(0.4f)])
    {
        Area = new(0.45f, 0.3f, 0.4f),
        Velocity = new(0, 0.4f, 0),
        Size = 0.36f,
    };

    /// <summary>A small burst of foam or dust.</summary>
    public static ParticleStyle Puff { get; } = new(Ball, 7, 0.5f, [White, Glass])
    {
        Area = new(0.2f),
        Velocity = new(0, 0.9f, 0),
        Scatter = new(1.5f, 0.7f, 1.5f),
        Size = 0.36f,
    };
}
