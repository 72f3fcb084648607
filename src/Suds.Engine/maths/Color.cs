namespace Suds.Engine.Maths;

/// <summary>A colour as the screen shows it, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
