using Suds.Desktop.Lettering;
using Suds.Tools.Play;

namespace Suds.Tests.Content.Screens;

/// <summary>Finds what is unreadable or out of place in the frame last played.</summary>
internal static class LayoutFaults
{
    // Most labels shrink rather than overflow. One that has to go below this share of its size needs more room.
    private const float LeastShrink = 0.7f;

    // In canvas units. Boxes may touch, and a pulse may take them a little further.
    private const float Slack = 2;

    /// <summary>The faults of the labels, in the world too. They are the same at every size of window.</summary>
    public static IEnumerable<string> OfLettering(bool includeHidden = false) =>
        from text in Find.All<Text>(includeHidden)
        where text.Enabled
        let layout = TextLayout.Of(text)
        let fault = text.Value.EnumerateRunes().Any(rune => rune.Value != '\n' && !Typeface.Of(text).Has(rune.Value))
            ? "has a character that the font lacks"
            : layout.Overflows ? "overflows its box"
            : layout.FontSize < text.FontSize * LeastShrink
                ? $"is squeezed from size {text.FontSize} to {layout.FontSize:0}"
            : null
        where fault is not null
        select $"{Name(text)} {fault}.";

    /// <summary>Controls and labels that leave the window, and those in plain view that lie across each other.</summary>
    public static IEnumerable<string> OfPlacement()
    {
        var window = Rect.Between(Vector2.Zero, Screen.Size);
        var graphics = Find.All<Canvas>().Where(canvas => !canvas.IsInWorld).OrderBy(canvas => canvas.Order)
            .SelectMany(canvas => canvas.SceneObject.GetAllInChildren<Graphic>())
            .Where(graphic => graphic.Enabled)
            .ToList();
        var pieces = graphics
            .Where(graphic => graphic is Text { Value: not "" } || graphic.SceneObject.Get<Control>() is not null)
            .Select(graphic => (Graphic: graphic, Box: Clipped(graphic, BoxOf(graphic))))
            .Where(piece => piece.Box is { Width: > 0, Height: > 0 })
            .ToList();
        foreach (var (graphic, box) in pieces)
        {
            if (!window.Contains(box.Min) || !window.Contains(box.Max))
                yield return $"{Name(graphic)} leaves the window.";
        }

        var inView = pieces.FindAll(piece => piece.Graphic is Text
            ? UIInput.HitTest(piece.Box.Center) is not { } top || graphics.IndexOf(top) < graphics.IndexOf(piece.Graphic)
            : Finger.PointOn(piece.Graphic) is not null);
        foreach (var (index, below) in inView.Index())
        {
            foreach (var above in inView.Skip(index + 1))
            {
                if (below.Box.Overlaps(above.Box) && !above.Graphic.Transform.IsAtOrBelow(below.Graphic.Transform))
                    yield return $"{Name(above.Graphic)} lies across {Name(below.Graphic)}.";
            }
        }
    }

    private static string Name(Graphic graphic) =>
        graphic.SceneObject.Path + (graphic is Text text ? $" \"{text.Value}\"" : "");

    /// <summary>The pixels that a control covers, or the letters of a label.</summary>
    private static Rect BoxOf(Graphic graphic)
    {
        var (box, scale) = (graphic.RectTransform.WorldRect, graphic.Transform.WorldScale.X);
        if (graphic is Text text)
        {
            var size = TextLayout.Of(text).Size * scale;
            var share = new Vector2(text.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f }, 0.5f);
            var corner = box.Min + (box.Size - size) * share;
            box = Rect.Between(corner, corner + size);
        }

        return box.Grown(-Slack * scale);
    }

    private static Rect Clipped(Graphic graphic, Rect box) =>
        graphic.SceneObject.GetInParents<Clip>()?.RectTransform.WorldRect is { } clip
            ? Rect.Between(Vector2.Max(box.Min, clip.Min), Vector2.Min(box.Max, clip.Max))
            : box;
}
