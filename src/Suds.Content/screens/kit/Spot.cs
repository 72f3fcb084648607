namespace Suds.Content.Screens;

/// <summary>Where a widget goes: its centre's offset from an anchor (by default the parent's middle), and its size.</summary>
public readonly record struct Spot(float X, float Y, float Width, float Height, Vector2? Anchor = null)
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);

    public static Spot Square(float x, float y, float side, Vector2? anchor = null) => new(x, y, side, side, anchor);
}
