namespace Suds.Engine.Input;

/// <summary>The window's drawing area, in pixels with y up.</summary>
public static class Screen
{
    private static readonly RunLocal<Vector2> LocalSize = new(() => new Vector2(540, 960));

    /// <summary>Set by the window whenever it is resized.</summary>
    public static Vector2 Size
    {
        get => LocalSize.Value;
        set => LocalSize.Value = Vector2.Max(value, Vector2.One);
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;
}
