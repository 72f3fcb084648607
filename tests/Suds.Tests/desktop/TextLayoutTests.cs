/*
 * Checks how TextLayout breaks, shrinks, aligns and draws text. Each test arranges a Text in a box
 * with a fresh TextLayout and reads the line count, font size, overflow flag or letters from the
 * result. No scene or window is needed.
 */
using Suds.Desktop.Lettering;

namespace Suds.Tests.Desktop;

public sealed class TextLayoutTests
{
    private const string Sentence = "Carry the dirty clothes to a washer";

    [Theory]
    [InlineData(Sentence, 500, 30, false, false, 1, false)]
    [InlineData(Sentence, 200, 30, false, false, 1, true)]
    [InlineData(Sentence, 200, 30, false, true, 1, false)]
    [InlineData(Sentence, 200, 60, true, false, 2, false)]
    [InlineData(Sentence, 200, 30, true, false, 2, true)]
    [InlineData(Sentence, 200, 30, true, true, 2, false)]
    [InlineData("Unbreakable", 50, 99, true, false, 1, true)]
    [InlineData("Unbreakable", 50, 99, true, true, 1, false)]
    [InlineData("One\n\nThree", 200, 99, false, false, 3, false)]
    [InlineData("No room", 0, 0, true, true, 2, true)]
    [InlineData("", 0, 0, true, true, 0, false)]
    public void Text_wraps_and_shrinks_as_asked_and_tells_when_it_overflows(
        string value, float width, float height, bool wraps, bool shrinks, int lines, bool overflows)
    {
        var text = new Text { Value = value, FontSize = 20, Wraps = wraps, ShrinksToFit = shrinks };

        // Wrapping breaks between words only, so "Unbreakable" overflows a width of 50 unless it
        // may shrink. A blank line counts as a line, and empty text has none and fits even a box
        // without size.
        var layout = new TextLayout().Arrange(text, new Rect(0, 0, width, height));

        Assert.Equal((lines, overflows), (layout.LineCount, layout.Overflows));
        // Shrinking stops at size 8, which is why "No room" still overflows. Without shrinking the
        // size has to be exactly 20.
        Assert.InRange(layout.FontSize, shrinks ? 8 : 20, 20);
    }

    [Theory]
    [InlineData(TextAlign.Left, 0)]
    [InlineData(TextAlign.Center, 0.5f)]
    [InlineData(TextAlign.Right, 1)]
    public void Lines_run_left_to_right_and_downwards_from_their_alignment(TextAlign align, float shareOfSlack)
    {
        var box = new Rect(-100, -50, 200, 100);

        var layout = new TextLayout().Arrange(new Text { Value = "AB\nC", Align = align }, box);

        var (a, b, c) = (layout.Letters[0].Pen, layout.Letters[1].Pen, layout.Letters[2].Pen);
        Assert.Equal(box.X + (box.Width - layout.Size.X) * shareOfSlack, a.X, 0.01f);
        Assert.True(b.X > a.X && c.Y < a.Y);
        // The box is centred on y = 0. The top of the first line's capitals and the baseline of
        // the last line lie equally far from it, so the block is centred by its visible letters.
        Assert.Equal(0, a.Y + Typeface.CapHeight * layout.FontSize + c.Y, 0.01f);
    }

    [Fact]
    public void A_character_that_the_font_lacks_is_shown_as_one_question_mark()
    {
        var layout = new TextLayout().Arrange(new Text { Value = "é 洗\r🧦" }, Rect.Unit);

        var standIn = Typeface.Bold.GlyphOf('?');
        // The space and the carriage return give no letter. The sock is two chars in the string
        // but one character, so it gives one question mark and not two.
        Assert.Equal([false, true, true], layout.Letters.ToArray().Select(letter => letter.Glyph == standIn));
    }
}
