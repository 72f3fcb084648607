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
        .Lathe(default, color, 10, new(0.3f, 0), new(brim, 0.01f), new(brim, 0.01f), new(0.33f, 0.07f))
        .Lathe(default, band, 10, new(0.35f, 0.05f), new(0.34f, 0.16f))
        .Cone(new(0, 0.16f, 0), 0.34f, height - 0.1f, color, 10, height > 0.35f ? 0.36f : 0.26f));

    public static Garment Crown(Color color) => Worn(b => b
        .Lathe(default, color, 10, new(0.27f, 0.14f), new(0.3f, 0.32f), new(0.3f, 0.32f), new(0.24f, 0.32f),
            new(0.22f, 0.2f))
        .Disc(new(0, 0.29f, 0), 0.25f, Red, 6)
        .Around(5, b => b.Cone(new(0, 0.31f, 0.25f), 0.09f, 0.2f, color, 4)));

    /// <summary>A hat drawn upwards from its brim, and set a little back on the head.</summary>
    public static Garment Worn(Action<MeshBuilder> draw) => new(b => b.At(new(0, 0.14f, -0.03f), new(-14, 0, 0), draw));
}
