using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>New materials for the parts that the rules recolour.</summary>
public static class Materials
{
    /// <summary>The colours that clothes come in, by name.</summary>
    public static IReadOnlyDictionary<string, Color> ClothColors { get; } = new Dictionary<string, Color>
    {
        ["coral"] = Coral,
        ["sky"] = Sky,
        ["sun"] = Sun,
        ["grape"] = Grape,
        ["mint"] = Mint,
        ["rose"] = Rose,
        ["lime"] = Lime,
        ["orange"] = Orange,
    };

    public static Material Tint(Color color) => new("Tint", color);

    public static Material Clean(string color) => new($"Clean {color}", ClothColors[color]);

    public static Material Dirty(string color) => new($"Dirty {color}", Soiled(ClothColors[color]));

    /// <summary>For golden washers, their clothes, and the bucket that holds a VIP's wash.</summary>
    public static Material Golden() => new("Golden", Gold);

    public static Material WasherBody() => new("Washer", White);

    public static Material Bucket() => new("Bucket", Color.Hex(0x2F74CF));

    public static Color Soiled(Color clean) => Color.Lerp(clean, Color.Hex(0x6E5F55), 0.32f);
}
