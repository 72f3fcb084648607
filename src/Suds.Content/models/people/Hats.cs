using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Headwear. It goes over <see cref="Hair.Cropped"/>.</summary>
public static class Hats
{
    public static Garment Cap(Color color, Color peak) => Worn(b => b
        .Dome(default, new(0.41f, 0.31f, 0.41f), color, 10)
        .At(new(0, 0.03f, 0.3f), new(6, 0, 0), b => b.Dome(default, new(0.36f, 0.06f, 0.3f), peak))
        .Cone(new(0, 0.3f, 0), 0.055f, 0.035f, peak, 5, 0.03f));

    public static Garment Beanie(Color color, Color trim) => Worn(b => b
        .Dome(new(0, 0.06f, 0), new(0.39f, 0.33f, 0.39f), color)
        .Lathe(default, trim, 8, new(0.43f, -0.04f), new(0.44f, 0.09f), new(0.36f, 0.12f))
        .Sphere(new(0, 0.45f, 0), 0.11f, trim, 5));

    public static Garment Brimmed(Color color, Color band, float brim = 0.58f, float height = 0.28f) => Worn(b => b
        .Lathe(default, color, 10, Brim(brim))
        .Lathe(default, band, 10, new(0.35f, 0.05f), new(0.34f, 0.16f))
        .Cone(new(0, 0.16f, 0), 0.34f, height - 0.1f, color, 10, height > 0.35f ? 0.36f : 0.26f));

    public static Garment Crown(Color color) => Worn(b => b
        .Lathe(default, color, 10, new(0.27f, 0.14f), new(0.3f, 0.32f), new(0.3f, 0.32f), new(0.24f, 0.32f),
            new(0.22f, 0.2f))
        .Disc(new(0, 0.29f, 0), 0.25f, Red, 6)
        .Around(5, b => b.Cone(new(0, 0.31f, 0.25f), 0.09f, 0.2f, color, 4)));

    /// <summary>A tall point that bends over at its tip, with a band and a star.</summary>
    public static Garment Wizard(Color color, Color trim) => Worn(b => b
        .Lathe(default, color.Darker(0.15f), 10, Brim(0.6f))
        .Torus(new(0, 0.1f, 0), 0.34f, 0.05f, trim, 10)
        .Bent(p => p with { X = p.X + p.Y * p.Y * p.Y * 0.5f }, b => b
            .Lathe(default, color, 8, new(0.38f, 0), new(0.27f, 0.3f), new(0.13f, 0.58f), new(0, 0.78f)))
        .Prism(new(0.25f, 0.79f, 0), Outlines.Star(0.12f), 0.06f, trim));

    /// <summary>A bicorne over a headscarf, with a skull and crossbones on its front.</summary>
    public static Garment Bicorne(Color scarf, Color color, Color trim) => Worn(b => b
        .Dome(default, new(0.41f, 0.3f, 0.41f), scarf, 8)
        // The trim is turned on the same corners as the crown, so that it lies on the edge all the way round.
        .At(new(0, 0.05f, 0.1f), default, new(1, 1, 0.47f), b => b
            .Dome(default, new(0.64f, 0.4f, 0.64f), color, 10)
            .Lathe(default, trim, 10, new(0.66f, -0.01f), new(0.655f, 0.04f), new(0.625f, 0.11f)))
        .At(new(0, 0.24f, 0.37f), new(66, 0, 0), b => b
            .Disc(new(0, 0.01f, 0), 0.09f, White, 7).Quad(new(0, 0.01f, 0.09f), new(0.09f, 0.06f), White)
            .Mirrored(b => b.Disc(new(0.036f, 0.016f, 0), 0.025f, Ink, 4))));

    /// <summary>A hat drawn upwards from its brim, and set a little back on the head.</summary>
    public static Garment Worn(Action<MeshBuilder> draw) => new(b => b.At(new(0, 0.14f, -0.03f), new(-14, 0, 0), draw));

    /// <summary>The profile of a flat brim with a thick edge, which shows from below as well as from above.</summary>
    private static Vector2[] Brim(float radius) =>
        [new(0.3f, 0), new(radius, 0.01f), new(radius, 0.01f), new(0.33f, 0.07f)];
}
