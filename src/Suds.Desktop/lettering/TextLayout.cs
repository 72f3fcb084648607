using System.Runtime.InteropServices;

namespace Suds.Desktop.Lettering;

/// <summary>
/// Where the letters of a label go: wrapped, shrunk and aligned as it asks. It needs no window, and makes no garbage
/// when it is used again and again.
/// </summary>
public sealed class TextLayout
{
    // Capitals and the tails below them. One line fits a box that is lower than a whole line's height.
    private const float InkHeight = 1;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<(Glyph Glyph, Vector2 Pen)> _letters = [];

    /// <summary>The size of the letters, after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width of the longest line and the height of all, without any outline.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether the text reaches out of its rectangle.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Each visible glyph, with its pen's place in the rectangle's space.</summary>
    public ReadOnlySpan<(Glyph Glyph, Vector2 Pen)> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The layout of a label in its own rectangle.</summary>
    public static TextLayout Of(Text text) => new TextLayout().Arrange(text, text.RectTransform.Rect);

    public TextLayout Arrange(Text text, Rect box)
    {
        FontSize = text.FontSize;
        BreakLines(text, box);
        while (Overflows && text.ShrinksToFit && box.Width > 0 && box.Height > 0 && FontSize > text.FontSize / 100)
        {
            // Wrapped lines break anew at each size, so the size that fits cannot be worked out at once.
            FontSize *= text.Wraps ? ShrinkStep : Math.Min(box.Width / Size.X, box.Height / Size.Y) * 0.999f;
            BreakLines(text, box);
        }

        PlaceLetters(text, box);
        return this;
    }

    private static Glyph? GlyphAt(Text text, int index) => text.Value[index] switch
    {
        '\t' or '\u00A0' => Typeface.Of(text).GlyphOf(' '),
        var character when char.IsControl(character) || char.IsLowSurrogate(character) => null,
        var character => Typeface.Of(text).GlyphOf(character),
    };

    private void BreakLines(Text text, Rect box)
    {
        _lines.Clear();
        var limit = text.Wraps ? box.Width / FontSize : float.MaxValue;
        var widest = 0f;
        for (var start = 0; start < text.Value.Length;)
        {
            var (end, width) = FitLine(text, start, limit);
            _lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = end + 1;
        }

        var height = _lines.Count == 0 ? 0 : InkHeight + (_lines.Count - 1) * Typeface.LineHeight;
        Size = new Vector2(widest, height) * FontSize;
        Overflows = _lines.Count > 0 && (Size.X > box.Width + Tolerance || Size.Y > box.Height + Tolerance);
    }

    /// <summary>The line ends before a line break, or before the last space that keeps it within the limit.</summary>
    private static (int End, float Width) FitLine(Text text, int start, float limit)
    {
        (int End, float Width)? lastGap = null;
        var (end, width) = (start, 0f);
        for (; end < text.Value.Length && text.Value[end] != '\n'; end++)
        {
            if (text.Value[end] == ' ' && end > start)
                lastGap = (end, width);
            width += GlyphAt(text, end)?.Advance ?? 0;
            if (width > limit && lastGap is { } gap)
                return gap;
        }

        return (end, width);
    }

    private void PlaceLetters(Text text, Rect box)
    {
        _letters.Clear();
        var share = text.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        var baseline = box.Center.Y + ((_lines.Count - 1) * Typeface.LineHeight - Typeface.CapHeight) / 2 * FontSize;
        foreach (var (start, end, width) in _lines)
        {
            var x = box.X + (box.Width - width * FontSize) * share;
            for (var i = start; i < end; i++)
            {
                if (GlyphAt(text, i) is not { } glyph)
                    continue;
                if (!glyph.IsBlank)
                    _letters.Add((glyph, new Vector2(x, baseline)));
                x += glyph.Advance * FontSize;
            }

            baseline -= Typeface.LineHeight * FontSize;
        }
    }
}
