using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>What makes the corner shop a place where the neighbours like to wait.</summary>
public static class Homely
{
    private static readonly Color[] Flags = [Coral, Sun, Sky, Grape, White];

    /// <summary>
    /// A round rug with the shop's washer door and bubbles on it, 2.2 across. In the shop's mint, since the yellow of
    /// the pads would make it look like something to stand on.
    /// </summary>
    public static Mesh Emblem { get; } = MeshBuilder.Lazy(b => b.At(default, default, new(0.65f), b => b
        .Disc(new(0, 0.006f, 0), 1.7f, Mint.Lighter(0.45f), 20).Hoop(new(0, 0.012f, 0), 1.45f, 0.1f, White)
        .Disc(new(0, 0.012f, 0), 0.95f, White, 16).Disc(new(0, 0.018f, 0), 0.72f, Sky.Lighter(0.3f), 16)
        .Disc(new(-0.2f, 0.024f, 0.18f), 0.24f, White).Disc(new(0.26f, 0.024f, -0.06f), 0.16f, White, 8)
        .Disc(new(-0.04f, 0.024f, -0.34f), 0.11f, White, 6)));

    /// <summary>A few bubbles painted on the floor.</summary>
    public static Mesh Foam { get; } = MeshBuilder.Lazy(b => b
        .Hoop(new(0, 0.006f, 0), 0.46f, 0.09f, White, 12).Hoop(new(0.78f, 0.006f, 0.3f), 0.25f, 0.07f, White, 9)
        .Disc(new(0.66f, 0.006f, -0.36f), 0.13f, White, 7));

    /// <summary>A table with folded towels, 2 by 0.9.</summary>
    public static Mesh FoldingTable { get; } = MeshBuilder.Lazy(b => b
        .Mirrored(b => b.Box(new(0.8f, 0.35f, 0), new(0.12f, 0.7f, 0.7f), White))
        .Box(new(0, 0.75f, 0), new(2, 0.12f, 0.9f), Wicker.Lighter(0.25f), 0.05f)
        .Repeat(6, i => b.Box(new(i % 3 * 0.6f - 0.6f, 0.88f + i / 3 * 0.14f, 0), new(0.48f, 0.13f, 0.5f), Flags[i % 5])));

    /// <summary>The shop's cat, asleep on a cushion 1.1 across.</summary>
    public static Mesh Cat { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 0.56f, 0.16f, Grape, 10)
        .Dome(new(0.08f, 0.16f, 0.08f), new(0.4f, 0.34f, 0.32f), Orange, 7)
        .Rod(new(0.44f, 0.22f, -0.02f), new(0.12f, 0.22f, -0.36f), 0.06f, Cream, 4)
        .At(new(-0.22f, 0.36f, -0.16f), new(25, 0, 0), b => b
            .Sphere(default, 0.22f, Orange, 7)
            .Mirrored(b => b
                .Cone(new(0.12f, 0.13f, 0), 0.09f, 0.19f, Orange, 4)
                .Panel(new(0.085f, 0.02f, -0.215f), new(0.09f, 0.025f), Ink))));

    /// <summary>A carpet along z on which a queue forms.</summary>
    public static Mesh Runner(Color color) => MeshBuilder.Shared(("runner", color), b => b
        .Mark(new(0, 0.006f, 0), new(1.5f, 4.6f), color.Lighter(0.35f))
        .Border(new(0, 0.012f, 0), new(1.2f, 4.3f), 0.06f, White));

    /// <summary>A string of flags along x, to hang on the inside of the street wall.</summary>
    public static Mesh Bunting(float length) => MeshBuilder.Shared(("bunting", length), b =>
    {
        var count = (int)(length / 0.48f);
        b.Repeat(count, i =>
        {
            var along = (i + 0.5f) / count;
            b.Upright(
                new((along - 0.5f) * length, 1.56f - 0.22f * float.SinPi(along), 0),
                b => b.Flat(default, Outlines.Symmetric(new(0, -0.52f), new(0.22f, 0)), Flags[i % 4]));
        });
    });
}
