namespace Suds.Desktop.Lettering;

/// <summary>The shape of one character. Lengths are in font sizes, from the pen's place on the baseline.</summary>
public sealed class Glyph
{
    /// <summary>How finely the font is rasterised.</summary>
    internal const int PixelsPerEm = 128;

    /// <summary>How finely the distances are kept.</summary>
    internal const int TexelsPerEm = PixelsPerEm / 2;

    /// <summary>How far from the shape distances are known, which limits the width of an outline.</summary>
    internal const float Margin = MarginPixels / (float)PixelsPerEm;

    private const int MarginPixels = 28;

    private readonly byte[] _coverage;
    private readonly int _inkWidth;
    private readonly int _width;
    private readonly int _height;

    internal Glyph(int advance, Vector2 topLeft, int inkWidth, byte[] coverage)
    {
        (_coverage, _inkWidth) = (coverage, inkWidth);
        Advance = advance / (float)PixelsPerEm;
        IsBlank = !coverage.AsSpan().ContainsAnyExcept((byte)0);
        if (IsBlank)
            return;
        (_width, _height) = (Padded(inkWidth), Padded(coverage.Length / inkWidth));
        var corner = topLeft + new Vector2(-MarginPixels, MarginPixels - _height);
        Box = Rect.Between(corner / PixelsPerEm, (corner + new Vector2(_width, _height)) / PixelsPerEm);
    }

    public float Advance { get; }

    public bool IsBlank { get; }

    /// <summary>What <see cref="Distances"/> covers.</summary>
    internal Rect Box { get; }

    /// <summary>A picture whose alpha is a half on the edge, and 0 at <see cref="Margin"/> outside it.</summary>
    internal Picture Distances => field ??= DrawDistances();

    private Picture DrawDistances()
    {
        var coverage = new float[_width * _height];
        for (var i = 0; i < _coverage.Length; i++)
            coverage[(i / _inkWidth + MarginPixels) * _width + i % _inkWidth + MarginPixels] = _coverage[i] / 255f;
        var outside = DistanceField.Of(coverage, _width);

        var (width, height) = (_width / 2, _height / 2);
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var at = i / width * 2 * _width + i % width * 2;
            var mean = (outside[at] + outside[at + 1] + outside[at + _width] + outside[at + _width + 1]) / 4;
            rgba[i * 4 + 3] = (byte)Math.Clamp(128 - mean / MarginPixels * 127.5f, 0, 255);
        }

        return new Picture(width, height, rgba);
    }

    private static int Padded(int ink) => (ink + 1) / 2 * 2 + 2 * MarginPixels;
}
