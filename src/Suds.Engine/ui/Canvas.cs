namespace Suds.Engine.UI;

/// <summary>
/// The root of a UI tree, whose graphics are drawn in hierarchy order. A screen canvas covers the window and scales
/// with it. A canvas in the world stands where its transform puts it, faces -z, and takes no clicks.
/// </summary>
public sealed class Canvas : Registered<Canvas>
{
    public bool IsInWorld;

    /// <summary>For a canvas in the world: drawn over everything instead of behind what stands in front of it.</summary>
    public bool IgnoresDepth;

    /// <summary>Canvases with a higher order are drawn later and hit first.</summary>
    public int Order;

    /// <summary>The area, in canvas units, that fits on the screen whatever the window's shape.</summary>
    public Vector2 ReferenceSize = new(540, 960);

    /// <summary>The camera whose viewport a screen canvas covers; without one it covers the window.</summary>
    public Camera? Camera;

    internal static void FitAll()
    {
        foreach (var canvas in Running)
            Guard.Run(static canvas => canvas.Fit(), canvas);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Fit();
    }

    private void Fit()
    {
        if (IsInWorld)
            return;
        var area = Camera.IsAlive() ? Camera.PixelRect : Rect.Between(Vector2.Zero, Screen.Size);
        var scale = Math.Min(area.Width / ReferenceSize.X, area.Height / ReferenceSize.Y);
        var rect = this.RectTransform;
        rect.Size = area.Size / scale;
        rect.LocalScale = new Vector3(scale);
        rect.AnchoredPosition = area.Center;
    }
}
