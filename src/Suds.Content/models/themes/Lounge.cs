using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Soft furniture for any laundry's lobby or head office.</summary>
public static class Lounge
{
    /// <summary>A round table with two mugs, 0.9 across.</summary>
    public static Mesh Table { get; } = MeshBuilder.Lazy(b => b
        .Rod(default, new(0, 0.45f, 0), 0.12f, Bark).Cylinder(new(0, 0.45f, 0), 0.45f, 0.08f, Cream)
        .Mirrored(b => b.Cylinder(new(0.17f, 0.53f, 0), 0.09f, 0.16f, Coral, 5)));

    /// <summary>0.9 deep, and 0.5 wider than its seats of 0.7 each.</summary>
    public static Mesh Sofa(int seats, Color color) => MeshBuilder.Shared(("sofa", seats, color), b => b
        .Slab(default, new(seats * 0.7f + 0.1f, 0.42f, 0.86f), color.Lighter(0.2f), 0.1f)
        .Slab(new(0, 0, 0.32f), new(seats * 0.7f + 0.2f, 0.9f, 0.28f), color, 0.13f)
        .Mirrored(b => b.Slab(new(seats * 0.35f + 0.12f, 0, 0), new(0.26f, 0.62f, 0.9f), color, 0.12f))
        .At(new(0.35f - seats * 0.35f, 0.6f, 0.1f), new(25, 0, 8), b => b.Box(default, new(0.4f, 0.36f, 0.12f), Cream)));
}
