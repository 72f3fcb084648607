using System.Collections.Concurrent;

namespace Suds.Desktop.Lettering;

/// <summary>One weight of the game's font. It needs no window, and any thread may use it.</summary>
public sealed unsafe class Typeface
{
    public static readonly Typeface Bold = new("Bold.ttf");
    public static readonly Typeface Regular = new("Regular.ttf");

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 2400 / 2048f;

    /// <summary>The height of capitals and digits, in font sizes.</summary>
    public const float CapHeight = 1456 / 2048f;

    private const float Ascent = 1900 / 2048f;
    private const int StandIn = '?';

    private readonly ConcurrentDictionary<int, Glyph?> _glyphs = new();
    private readonly byte[] _file;

    private Typeface(string name) => _file = Embedded.Read(name);

    public static Typeface Of(Text text) => text.IsBold ? Bold : Regular;

    public bool Has(int codePoint) => Find(codePoint) is not null;

    /// <summary>The glyph of a character; a question mark if the font has none.</summary>
    public Glyph GlyphOf(int codePoint) => Find(codePoint) ?? Find(StandIn)!;

    private Glyph? Find(int codePoint) => _glyphs.GetOrAdd(codePoint, static (codePoint, face) => face.Load(codePoint), this);

    private Glyph? Load(int codePoint)
    {
        Raylib_cs.GlyphInfo* info;
        fixed (byte* file = _file)
        {
            var linePixels = (int)MathF.Round(Glyph.PixelsPerEm * LineHeight);
            info = Raylib.LoadFontData(file, _file.Length, linePixels, &codePoint, 1, Raylib_cs.FontType.Default);
        }

        var image = info->Image;
        var coverage = image.Data is null ? [] : new ReadOnlySpan<byte>(image.Data, image.Width * image.Height).ToArray();
        var topLeft = new Vector2(info->OffsetX, (int)(Ascent * Glyph.PixelsPerEm) - info->OffsetY);
        var isMissing = info->AdvanceX == 0 && coverage.Length == 0;
        var glyph = isMissing ? null : new Glyph(info->AdvanceX, topLeft, image.Width, coverage);
        Raylib.UnloadFontData(info, 1);
        return glyph;
    }
}
