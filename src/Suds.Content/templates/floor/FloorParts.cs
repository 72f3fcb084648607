namespace Suds.Content.Templates;

/// <summary>The small parts that the floor's templates are put together from.</summary>
internal static class FloorParts
{
    /// <summary>Canvas units per unit of the world.</summary>
    private const float CanvasResolution = 80;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float ViewPitch = 50;

    public static Transform HiddenGroup(this Transform? parent, string name, Vector3 at = default)
    {
        var group = parent.Group(name, at);
        group.SceneObject.SetActive(false);
        return group;
    }

    /// <summary>The group that holds a station's looks, and bounces when the station is bought.</summary>
    public static Transform Looks(this Transform station)
    {
        var looks = station.Group("Looks");
        looks.SceneObject.Add<PopIn>();
        return looks;
    }

    public static Collider Solid(this Transform parent, Vector3 size, float? cornerReach = null) =>
        parent.Group("Solid").SceneObject.Add(
            new Collider { Center = new(0, size.Y / 2, 0), Size = size, CornerReach = cornerReach });

    /// <summary>A trigger as tall as a person, over a stretch of floor.</summary>
    public static Collider Trigger(this Transform owner, Vector2 size, Vector2 offset = default, bool isSensor = false) =>
        owner.SceneObject.Add(new Collider
        {
            Center = offset.AtHeight(0.9f),
            Size = size.AtHeight(1.8f),
            IsTrigger = true,
            IsSensor = isSensor,
        });

    /// <summary>A canvas that leans back to face the camera, and that nothing hides.</summary>
    public static RectTransform Sign(this Transform parent, string name, Vector3 at)
    {
        var canvas = RectTransform.At(name, parent, default, default);
        canvas.LocalPosition = at;
        canvas.LocalEulerAngles = new(ViewPitch, 0, 0);
        canvas.LocalScale = new(1 / CanvasResolution);
        canvas.SceneObject.Add(new Canvas { IsInWorld = true, IgnoresDepth = true });
        return canvas;
    }

    /// <summary>Bold letters with an ink outline.</summary>
    public static Text Lettering(this RectTransform parent, string value, float size, Color color) =>
        RectTransform.At("Text", parent, default, new(size * 8, size * 1.2f)).SceneObject
            .Add(new Text { Value = value, FontSize = size, Color = color, Outline = size * 0.12f, OutlineColor = Palette.Ink });

    /// <summary>White letters on a pill.</summary>
    public static Text Pill(this RectTransform parent, string value, Vector2 size, Color color)
    {
        var pill = RectTransform.At("Pill", parent, default, size);
        pill.SceneObject.Add(new Image { Color = color, CornerRadius = size.Y / 2, Outline = 3, OutlineColor = Palette.White });
        return RectTransform.At("Text", pill, default, size - new Vector2(12, 0)).SceneObject
            .Add(new Text { Value = value, FontSize = size.Y * 0.72f, Color = Palette.White, ShrinksToFit = true });
    }

    /// <summary>The template of an effect that goes off once wherever it is copied to.</summary>
    public static SceneObject Burst(this Transform parent, ParticleStyle style, Vector3 at) =>
        parent.HiddenGroup("Burst", at).SceneObject.Add(new ParticleEmitter { Style = style, DestroysWhenDone = true })
            .SceneObject;

    /// <summary>A pile that fills its columns one after the other.</summary>
    public static StackData Pile(this Transform parent, string name, int perColumn, params IEnumerable<Vector3> feet)
    {
        var pile = parent.Group(name);
        var columns = feet.Select(foot => pile.Group("Column", foot));
        return new StackData { useStack = true, stackMaxItemsCount = perColumn, parentsList = [.. columns] };
    }

    /// <summary>Every place where one of <paramref name="xs"/> meets one of <paramref name="zs"/>, row by row.</summary>
    public static IEnumerable<Vector3> Grid(float[] xs, float y, float[] zs) =>
        from z in zs from x in xs select new Vector3(x, y, z);

    public static PutTavioData Hop(float height, float seconds, float pause = 0) =>
        new() { useJump = true, jumpPower = height, jumpTime = seconds, ease = Ease.OutQuad, timeInterval = pause };
}
