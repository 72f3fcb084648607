/*
 * Fixes the colours that models, materials, particles and icons bring in by using static, and
 * derives lighter and darker shades from them. Both shade methods blend towards a target that
 * carries the colour's own alpha, so a see-through colour stays just as see-through.
 */
namespace Suds.Content.Models;

/// <summary>The game's colours. Nothing is black or plain grey: shadows lean towards ink.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x27324F);
    /// <summary>
    /// Slightly blue, not pure white. Lighter, and meshes meant to be tinted, use Color.White
    /// instead, so the two are not interchangeable.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFAFCFF);
    public static readonly Color Mint = Color.Hex(0x46C9B0);
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    public static readonly Color Sun = Color.Hex(0xFFC83D);
    public static readonly Color Sky = Color.Hex(0x4FB3F6);
    public static readonly Color Grape = Color.Hex(0x9B7BF0);
    public static readonly Color Cash = Color.Hex(0x54C95A);
    public static readonly Color Rose = Color.Hex(0xFF8FC2);
    public static readonly Color Lime = Color.Hex(0xA9E04B);
    public static readonly Color Orange = Color.Hex(0xFF9D42);
    public static readonly Color Red = Color.Hex(0xF0484F);
    public static readonly Color Gold = Color.Hex(0xFFCB2E);
    public static readonly Color Navy = Color.Hex(0x3A4C85);
    public static readonly Color Denim = Color.Hex(0x4677C8);
    public static readonly Color Slate = Color.Hex(0x66739A);
    public static readonly Color Steel = Color.Hex(0xBAC8E0);
    public static readonly Color Glass = Color.Hex(0xBDE8FF);
    public static readonly Color Cream = Color.Hex(0xFFF0D2);
    public static readonly Color Wicker = Color.Hex(0xE2B072);
    public static readonly Color Wood = Color.Hex(0xC98B52);
    public static readonly Color Bark = Color.Hex(0x8A5A3C);
    public static readonly Color Leaf = Color.Hex(0x4DBB5F);
    public static readonly Color Grass = Color.Hex(0x97D86E);
    public static readonly Color Pavement = Color.Hex(0xE2E1EE);
    public static readonly Color Road = Color.Hex(0x6C7594);
    public static readonly Color Water = Color.Hex(0x52C4EE);
    public static readonly Color Sand = Color.Hex(0xF8E2A8);

    /// <summary>
    /// An amount of 0 gives the colour back and 1 gives pure white.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.3f) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    /// <summary>
    /// The target is the colour multiplied twice by Slate, whose red is weakest and blue strongest,
    /// so shades turn bluish as they darken. WithAlpha undoes what the multiplication does to
    /// alpha.
    /// </summary>
    public static Color Darker(this Color color, float amount = 0.2f) =>
        Color.Lerp(color, (color * Slate * Slate).WithAlpha(color.A), amount);
}
