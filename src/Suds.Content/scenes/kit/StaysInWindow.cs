namespace Suds.Content.Scenes;

/// <summary>
/// Slides words in the world sideways, by at most <see cref="Reach"/>, so that they stay whole inside the window while
/// their middle lies in it, near its edge. Both are measured along the object's own x, in its parent's units. Words
/// with a height make way for each other instead of sliding over one another.
/// </summary>
public sealed class StaysInWindow : Registered<StaysInWindow>
{
    // Pixels left between words that make way.
    private const float Gap = 4;

    /// <summary>Half the width of what has to stay inside.</summary>
    public float HalfWidth;

    public float Reach;

    /// <summary>What is kept clear at the window's sides, as a share of its height.</summary>
    public float Margin = 0.015f;

    /// <summary>Half the height of the words, which those that make way need; without it they slide over others.</summary>
    public float HalfHeight;

    private Vector3 _rest;

    // Where the words were last put on the screen, and where their middle would be unmoved, in pixels.
    private (float Left, float Right, float Low, float High, float RestMiddle)? _drawn;

    protected override void OnWake() => _rest = Transform.LocalPosition;

    protected override void OnDisable()
    {
        base.OnDisable();
        _drawn = null;
    }

    protected override void OnLateUpdate() => Transform.LocalPosition = _rest + Vector3.UnitX * Shift();

    private float Shift()
    {
        _drawn = null;
        var camera = Camera.Main;
        if (camera is null || Transform.Parent is not { } parent || HalfWidth <= 0)
            return 0;
        var left = camera.WorldToScreen(parent.ToWorld(_rest - Vector3.UnitX * HalfWidth));
        var right = camera.WorldToScreen(parent.ToWorld(_rest + Vector3.UnitX * HalfWidth));
        if (left.Z <= 0 || right.Z <= 0 || right.X <= left.X)
            return 0;

        var unitsPerPixel = 2 * HalfWidth / (right.X - left.X);
        var (middle, height, halfHeight) = ((left.X + right.X) / 2, (left.Y + right.Y) / 2, HalfHeight / unitsPerPixel);
        var pixels = Slide(camera.PixelRect, left.X, right.X, middle, Reach / unitsPerPixel);
        if (halfHeight > 0)
        {
            pixels = MakeWay(pixels, left.X, right.X, middle, height, halfHeight);
            _drawn = (left.X + pixels, right.X + pixels, height - halfHeight, height + halfHeight, middle);
        }

        return pixels * unitsPerPixel;
    }

    private float Slide(Rect window, float left, float right, float middle, float reach)
    {
        // Words whose middle is out of the window name something that is mostly out of it too, and stay with it.
        if (middle < window.Min.X || middle > window.Max.X)
            return 0;
        var margin = window.Height * Margin;
        var (overLeft, overRight) = (window.Min.X + margin - left, right - (window.Max.X - margin));
        var pixels = overLeft > 0 && overRight > 0 ? (overLeft - overRight) / 2
            : overLeft > 0 ? overLeft
            : overRight > 0 ? -overRight
            : 0;
        return Math.Clamp(pixels, -reach, reach);
    }

    // Only before words that stand nearer the middle of the window, which never slide back towards these.
    private float MakeWay(float pixels, float left, float right, float middle, float height, float halfHeight)
    {
        foreach (var other in Running)
        {
            if (other == this || other._drawn is not { } drawn
                || drawn.Low > height + halfHeight || drawn.High < height - halfHeight)
                continue;
            if (pixels > 0 && drawn.RestMiddle > middle)
                pixels = Math.Min(pixels, Math.Max(0, drawn.Left - Gap - right));
            else if (pixels < 0 && drawn.RestMiddle < middle)
                pixels = Math.Max(pixels, Math.Min(0, drawn.Right + Gap - left));
        }

        return pixels;
    }
}
