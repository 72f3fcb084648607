namespace Suds.Engine.UI;

/// <summary>
/// A rectangle held by anchors in its parent's rectangle, with y up. Below a screen canvas, its world position is its
/// middle's place on the screen in pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _size;
    private float _depth;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The middle's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>The size on top of what the anchors span.</summary>
    public Vector2 Size { get => _size; set => Change(ref _size, value); }

    /// <summary>The rectangle in its own space, whose origin is the middle.</summary>
    public Rect Rect
    {
        get
        {
            var size = _anchorMin == _anchorMax ? _size : ParentRect.Size * (_anchorMax - _anchorMin) + _size;
            return new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        }
    }

    /// <summary>The upright box around the rectangle in the world, which below a screen canvas is the screen.</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = Rect;
            var box = new Bounds(new Vector3(rect.Center, 0), new Vector3(rect.Size / 2, 0)).Transformed(WorldMatrix);
            return Rect.Between(box.Min.AsVector2(), box.Max.AsVector2());
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            Change(ref _depth, value.Z);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, Middle);
        }
    }

    /// <summary>Makes a UI object that fills its parent, less <paramref name="inset"/> on every side.</summary>
    public static RectTransform Filling(string name, Transform? parent, float inset = 0) => Attach(
        name, parent, new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new(-2 * inset) });

    /// <summary>
    /// Makes a UI object of a fixed size, centred at an offset from a point of its parent (by default the middle).
    /// </summary>
    public static RectTransform At(string name, Transform? parent, Vector2 offset, Vector2 size, Vector2? anchor = null)
    {
        var point = anchor ?? Middle;
        return Attach(name, parent, new() { AnchorMin = point, AnchorMax = point, AnchoredPosition = offset, Size = size });
    }

    /// <summary>A screen point in this rectangle's own space, for rectangles below a screen canvas.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    internal override Transform CopyPlacement() => new RectTransform
    {
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _anchoredPosition = _anchoredPosition,
        _size = _size,
        _depth = _depth,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };

    private static RectTransform Attach(string name, Transform? parent, RectTransform rect) =>
        (RectTransform)new SceneObject(name, parent, rect).Transform;
}
