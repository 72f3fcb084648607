namespace Suds.Content.Scenes;

/// <summary>
/// Slides words in the world sideways, by at most <see cref="Reach"/>, so that they stay whole inside the window while
/// their middle lies in it, near its edge. Both are measured along the object's own x, in its parent's units.
/// </summary>
public sealed class StaysInWindow : Component
{
    /// <summary>Half the width of what has to stay inside.</summary>
    public float HalfWidth;

    public float Reach;

    /// <summary>What is kept clear at the window's sides, as a share of its height.</summary>
    public float Margin = 0.015f;

    private Vector3 _rest;

    protected override void OnWake() => _rest = Transform.LocalPosition;

    protected override void OnLateUpdate() => Transform.LocalPosition = _rest + Vector3.UnitX * Shift();

    private float Shift()
    {
        var camera = Camera.Main;
        if (camera is null || Transform.Parent is not { } parent || HalfWidth <= 0)
            return 0;
        var left = camera.WorldToScreen(parent.ToWorld(_rest - Vector3.UnitX * HalfWidth));
        var right = camera.WorldToScreen(parent.ToWorld(_rest + Vector3.UnitX * HalfWidth));
        if (left.Z <= 0 || right.Z <= 0 || right.X <= left.X)
            return 0;

        // Words whose middle is out of the window name something that is mostly out of it too, and stay with it.
        var window = camera.PixelRect;
        var middle = (left.X + right.X) / 2;
        if (middle < window.Min.X || middle > window.Max.X)
            return 0;
        var margin = window.Height * Margin;
        var (overLeft, overRight) = (window.Min.X + margin - left.X, right.X - (window.Max.X - margin));
        if (overLeft <= 0 && overRight <= 0)
            return 0;
        var unitsPerPixel = 2 * HalfWidth / (right.X - left.X);
        var pixels = overLeft > 0 && overRight > 0 ? (overLeft - overRight) / 2 : overLeft > 0 ? overLeft : -overRight;
        return Math.Clamp(pixels * unitsPerPixel, -Reach, Reach);
    }
}
