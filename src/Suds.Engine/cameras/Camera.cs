namespace Suds.Engine.Cameras;

/// <summary>A view along its object's +z. Screen points are pixels with y up, and their z is the distance ahead.</summary>
public sealed class Camera : Registered<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>Degrees from the bottom of the view to the top.</summary>
    public float FieldOfView = 30;

    /// <summary>A view narrower than this (width over height) widens its lens instead of losing its sides.</summary>
    public float NarrowestAspect = 9f / 16;

    /// <summary>
    /// A view narrower than this grows its lens only downwards: the top edge stays where this aspect puts it, so a
    /// tall window shows more of what lies near, not more of the distance. Zero grows both ways alike.
    /// </summary>
    public float TallestTopAspect;

    public float Near = 1;
    public float Far = 200;
    public Color Background = Color.White;

    /// <summary>The part of the window that it draws to, in fractions.</summary>
    public Rect Viewport = Rect.Unit;

    /// <summary>Bit n hides what is on draw layer n.</summary>
    public int CulledLayers;

    /// <summary>The camera of screen canvases. Their world is measured in screen pixels, so it projects nothing.</summary>
    public bool SeesScreenSpace;

    /// <summary>An overlay is drawn only through the <see cref="Stack"/> of another camera, and clears no colour.</summary>
    public bool IsOverlay;

    /// <summary>The overlay cameras that are drawn on top of this one, in order.</summary>
    public List<Camera> Stack = [];

    /// <summary>The first running camera that bears <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (camera.SceneObject.Tag == MainTag)
                    return camera;
            }

            // A scene that is still waking has cameras that are active but not yet running.
            return Find.All<Camera>().Find(camera => camera.Enabled && camera.SceneObject.Tag == MainTag);
        }
    }

    public Rect PixelRect => Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    /// <summary>Half the width and height that the view spans one unit ahead, in a picture of this size.</summary>
    public Vector2 Spread(Vector2 pictureSize)
    {
        var aspect = pictureSize.X / pictureSize.Y;
        var height = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, NarrowestAspect / aspect);
        return new Vector2(height * aspect, height);
    }

    /// <summary>How far the middle of the picture lies above the view's axis, one unit ahead: below it in a tall window.</summary>
    public float Rise(Vector2 pictureSize)
    {
        var aspect = pictureSize.X / pictureSize.Y;
        if (aspect >= TallestTopAspect)
            return 0;
        var topmost = Spread(new Vector2(TallestTopAspect, 1)).Y;
        return topmost - Spread(pictureSize).Y;
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        if (SeesScreenSpace)
            return point;
        var area = PixelRect;
        var seen = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var ahead = seen.AsVector2() / Math.Max(seen.Z, 1e-4f) - new Vector2(0, Rise(area.Size));
        var fromCenter = ahead / Spread(area.Size);
        return new Vector3(area.Center + fromCenter * area.Size / 2, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        if (SeesScreenSpace)
            return point with { Z = 0 };
        var area = PixelRect;
        var fromCenter = (point.AsVector2() - area.Center) / area.Size * 2;
        return Transform.Position
            + Vector3.Transform(
                new Vector3(fromCenter * Spread(area.Size) + new Vector2(0, Rise(area.Size)), 1) * point.Z,
                Transform.Rotation);
    }
}
