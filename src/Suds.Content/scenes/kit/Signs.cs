using Suds.Content.Screens;

namespace Suds.Content.Scenes;

/// <summary>Canvases in the world, measured in hundredths of a unit.</summary>
public static class Signs
{
    private const float Hundredth = 0.01f;
    private const float PillHeight = 62;

    /// <summary>A canvas that faces the camera.</summary>
    public static RectTransform Board(this Transform parent, Vector3 at) => NewCanvas(parent, "Sign", at, StageSet.Pitch);

    /// <summary>A canvas that lies on the floor.</summary>
    public static RectTransform Decal(this Transform parent, Vector3 at = default) =>
        NewCanvas(parent, "Decal", at with { Y = 0.04f }, pitch: 90);

    /// <summary>A floating pill with an icon and a few words.</summary>
    public static Text Sign(this Transform parent, Vector3 at, Sprite icon, string text, float width = 220)
    {
        var board = parent.Board(at);
        var label = board.Pill(icon, new(0, 0, width, PillHeight)).Figure;
        label.Value = text;
        board.StaysInWindow(width, PillHeight);
        return label;
    }

    /// <summary>
    /// Slides a board in from the window's edge, so that <paramref name="width"/> of it stays whole; one with a
    /// <paramref name="height"/> makes way for the others.
    /// </summary>
    public static void StaysInWindow(this RectTransform board, float width, float height = 0) =>
        // A sign floats higher than a pad lies, where the HUD's buttons line the window's sides.
        board.Parent!.SceneObject.Add(new StaysInWindow
        {
            HalfWidth = width / 2 * Hundredth,
            HalfHeight = height / 2 * Hundredth,
            Reach = 2,
            Margin = 0.09f,
        });

    /// <summary>
    /// Draws a sign over everything in the world, for a sign that whoever stands at it wants to read.
    /// </summary>
    public static Text OverPeople(this Text sign)
    {
        sign.SceneObject.GetInParents<Canvas>()!.IgnoresDepth = true;
        return sign;
    }

    /// <summary>A few words that nothing hides.</summary>
    public static void Hint(this Transform parent, Vector3 at, string text)
    {
        var board = parent.Board(at);
        board.SceneObject.Require<Canvas>().IgnoresDepth = true;
        var size = new Spot(0, 0, 70 + 24 * text.Length, 84);
        var bubble = board.Shape("Bubble", size, Palette.White, 42);
        (bubble.Outline, bubble.OutlineColor) = (7, Palette.Ink);
        bubble.SceneObject.Add<PopIn>();
        bubble.RectTransform.Label(text, size with { Width = size.Width - 40 }, 50);
    }

    /// <summary>The words on the board of <see cref="Guides.NewAreaSign"/>.</summary>
    public static void Lettering(this Transform parent, Vector3 at, string text) =>
        NewCanvas(parent, "Lettering", at, pitch: 20).Label(text, new(0, 0, 156, 60), 40);

    /// <summary>Names a mark on the floor.</summary>
    public static void Badge(this RectTransform decal, Sprite icon, string name)
    {
        var badge = decal.Group("Badge", default);
        badge.Icon(icon, 0, 22, 100);
        badge.Caption(name, new(0, -50, 180, 46), 40);
        badge.SceneObject.Add(new StaysInWindow { HalfWidth = Math.Clamp(name.Length * 12, 50, 90), Reach = 60 });
    }

    private static RectTransform NewCanvas(Transform parent, string name, Vector3 at, float pitch)
    {
        var place = parent.Group(name, at);
        place.LocalEulerAngles = new(pitch, 0, 0);
        place.LocalScale = new(Hundredth);
        var canvas = RectTransform.At("Canvas", place, Vector2.Zero, new(200));
        canvas.With(new Canvas { IsInWorld = true });
        return canvas;
    }
}
