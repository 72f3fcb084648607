/*
 * Paints canvases as quads that are gathered in a batch and drawn with one atlas of letters and
 * sprites. DrawInWorld and DrawOnScreen set the view, collect and sort the canvases, set the
 * drawing state in Begin, walk each canvas's tree in Paint, and flush. The view comes first
 * because Collect measures depth with it. Waiting quads hold coordinates in the atlas, so they
 * must be flushed before the atlas is cleared or the drawing state or texture changes.
 */
using Suds.Desktop.Gpu;
using Suds.Desktop.Lettering;
using Suds.Desktop.Rendering;

namespace Suds.Desktop.Canvases;

/// <summary>Draws canvases, on the screen and in the world.</summary>
/// <param name="drawCameraView">Draws what a camera sees at a size in pixels. It may change any drawing state.</param>
internal sealed class CanvasPainter(FrameStatistics statistics, Func<Camera, Vector2, Texture> drawCameraView) : IDisposable
{
    // A canvas in the world is drawn this much nearer than it is, so that it may lie flat on a floor or a wall.
    private const float Lift = 0.001f;
    /// <summary>
    /// Half the atlas, 1024 texels, so that a sprite with its border fits an empty atlas. Store
    /// relies on this, since it tries again until the picture fits.
    /// </summary>
    private const int LargestSprite = Atlas.Size / 2;

    private readonly Shader _shader = new("canvas");
    private readonly Atlas _atlas = new();
    private readonly QuadBatch _quads = new(statistics);
    private readonly TextLayout _layout = new();
    private readonly List<Entry> _canvases = [];
    private View _view;
    /// <summary>
    /// Null while drawing in the world, where camera views are left out and the blending differs.
    /// </summary>
    private Target? _screen;

    public void DrawInWorld(in View view)
    {
        (_view, _screen) = (view, null);
        Collect(inWorld: true);
        Begin();
        // Must follow Begin, which turns the test off.
        Rlgl.EnableDepthTest();
        var ignoresDepth = false;
        foreach (var entry in _canvases)
        {
            // The sort puts canvases that ignore depth last, so one switch is enough. Those before
            // it still need the test, hence the flush.
            if (entry.Canvas.IgnoresDepth && !ignoresDepth)
            {
                Flush();
                Rlgl.DisableDepthTest();
                ignoresDepth = true;
            }

            Paint(entry.Canvas.SceneObject, entry.Canvas.SceneObject.DrawLayer);
        }

        Flush();
    }

    public void DrawOnScreen(Target screen)
    {
        (_view, _screen) = (View.OfScreen(screen.Size, 0), screen);
        Collect(inWorld: false);
        Begin();
        foreach (var entry in _canvases)
        {
            // Only the culled layers differ between canvases, so the matrix that Begin has set
            // stays in use.
            _view = View.OfScreen(screen.Size, entry.Canvas.Camera.IsAlive() ? entry.Canvas.Camera.CulledLayers : 0);
            Paint(entry.Canvas.SceneObject, entry.Canvas.SceneObject.DrawLayer);
        }

        Flush();
    }

    public void Dispose()
    {
        _shader.Dispose();
        _atlas.Dispose();
        _quads.Dispose();
    }

    private void Collect(bool inWorld)
    {
        _quads.Reset();
        _canvases.Clear();
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.IsInWorld == inWorld)
                _canvases.Add(new Entry(canvas, _view.DepthOf(canvas.Transform.Position), _canvases.Count));
        }

        _canvases.Sort();
    }

    private void Begin()
    {
        var worldToClip = _view.WorldToClip;
        // Lowers the depth in clip space alone; x, y and w stay as they are.
        worldToClip.M43 -= Lift;
        _shader.Use();
        _shader.Set("worldToClip", worldToClip);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        // Nothing writes depth, so graphics in one plane do not hide those painted after them.
        Rlgl.DisableDepthMask();

        // Canvases wear the alpha away, which tells the smoothing of edges to leave them as crisp as they are.
        Gl.Blend(addsAlpha: _screen is not null);
    }

    private void Flush() => _quads.Draw(_atlas.Texture);

    /// <summary>
    /// Paints an object's own graphics and then its children over them. A child whose layer is 0
    /// takes the layer passed down to it.
    /// </summary>
    private void Paint(SceneObject sceneObject, int layer)
    {
        var clips = false;
        if (sceneObject.Transform is RectTransform transform)
        {
            foreach (var component in sceneObject.Components)
            {
                if (component is Graphic { Enabled: true } graphic && _view.Draws(layer))
                    Paint(graphic, transform.Rect, transform.WorldMatrix);
                clips |= component is Clip { Enabled: true };
            }

            // Pushed after the object's own graphics, so it cuts only the children. The pop below
            // must match it.
            if (clips)
                _quads.PushClip(transform.Rect, transform.WorldMatrix);
        }

        foreach (var child in sceneObject.Transform.Children)
        {
            // A canvas inside another is drawn in its own turn.
            if (child.SceneObject is { IsActive: true } shown && shown.Get<Canvas>() is null)
                Paint(shown, shown.Layer != 0 ? shown.Layer : layer);
        }

        if (clips)
            _quads.PopClip();
    }

    private void Paint(Graphic graphic, Rect rect, in Matrix4x4 placement)
    {
        // A clear color alone does not hide a graphic: its outline or the bottom of its gradient
        // may still show.
        if (graphic.Color.A <= 0 && graphic.Outline <= 0 && graphic is not Image { BottomColor.A: > 0 })
            return;
        var center = Vector3.Transform(new Vector3(rect.Center, 0), placement);
        // The length on screen of one step along the graphic's own x axis.
        var pixelsPerUnit = Vector2.Distance(_view.PixelOf(center), _view.PixelOf(center + placement.X.AsVector3()));
        // Widens the bounds by what may be drawn outside the rectangle, lest it be culled too
        // early. Text is allowed a full font size per character: "MAX" at size 30 reaches 90 units
        // past each side.
        var reach = rect.Size / 2 + new Vector2(graphic switch
        {
            Text text => text.Value.Length * text.FontSize,
            Image image => image.Outline + image.Softness,
            _ => 0,
        });
        var bounds = new Bounds(new Vector3(rect.Center, 0), new Vector3(reach, 0)).Transformed(placement);
        // The lower limit also keeps the division and the logarithm further on away from zero.
        if (pixelsPerUnit < 1e-4f || !_view.Sees(bounds))
            return;

        // Text comes before the check for an empty rectangle, so a label without a size is still
        // painted.
        if (graphic is Text label)
            PaintText(label, rect, placement);
        else if (rect.Width <= 0 || rect.Height <= 0)
            return;
        else if (graphic is Image { Sprite: { } sprite })
            PaintSprite(sprite, graphic.Color, rect, placement, pixelsPerUnit);
        else if (graphic is Image shape)
            PaintShape(shape, rect, placement, pixelsPerUnit);
        else if (graphic is CameraView cameraView)
            PaintCameraView(cameraView, rect, placement);
    }

    private void PaintShape(Image image, Rect rect, in Matrix4x4 placement, float pixelsPerUnit)
    {
        // Leaves room for the outline, half the softness and one pixel. An outline of 4 and a
        // softness of 6 at 2 pixels per unit add 4 + 3 + 0.5 = 7.5 units. The brush keeps the size
        // of the rectangle itself, so the shape does not grow.
        var drawn = rect.Grown(image.Outline + image.Softness / 2 + 1 / pixelsPerUnit);
        _quads.Add(drawn, Rect.Between(-drawn.Size / 2, drawn.Size / 2), placement, Brush.ForShape(image, rect.Size));
    }

    private void PaintSprite(Sprite sprite, Color tint, Rect rect, in Matrix4x4 placement, float pixelsPerUnit)
    {
        var picture = sprite.Picture;
        var size = new Vector2(picture.Width, picture.Height);
        // The smaller ratio fits the whole picture in and keeps its proportions: 200 by 100 in a
        // square of 100 is shown as 100 by 50, centered.
        var scale = Math.Min(rect.Width / size.X, rect.Height / size.Y);

        // The atlas holds a sprite at the size it is shown at, within a factor of two, so it neither sparkles nor blurs.
        var level = (int)Math.Clamp(-MathF.Log2(scale * pixelsPerUnit), 0, 8);
        // Each level halves the sides. A picture 4096 wide that starts at level 0 ends at level 2,
        // with 1024.
        while (Math.Max(picture.Width, picture.Height) >> level > LargestSprite)
            level++;
        if (!_atlas.TryFind(sprite, level, out var place))
            place = Store(sprite, level, Pictures.Reduced(picture, level));
        var fitted = Rect.Between(rect.Center - size * scale / 2, rect.Center + size * scale / 2);
        _quads.Add(fitted, Upright(place), placement, Brush.ForPicture(tint));
    }

    private void PaintText(Text text, Rect rect, in Matrix4x4 placement)
    {
        _layout.Arrange(text, rect);
        var (size, span) = (_layout.FontSize, _layout.FontSize * Glyph.Margin * 2);
        // Scales the outline to the size that the layout chose, so 4 at size 40 becomes 2 at size
        // 20, and keeps it within the distances that the texture spans.
        var outline = Math.Min(text.Outline * size / text.FontSize, span * 0.42f);
        var brush = Brush.ForLetters(text, outline, span, size * Atlas.Size / Glyph.TexelsPerEm);

        // All the outlines go first, or each would cut into the letter before it.
        if (outline > 0)
            PaintLetters(placement, brush with { Top = brush.Line, Bottom = brush.Line });
        PaintLetters(placement, brush with { Line = Color.Clear });
    }

    private void PaintLetters(in Matrix4x4 placement, in Brush brush)
    {
        foreach (var (glyph, pen) in _layout.Letters)
        {
            // The place is used at once, since storing a later letter may clear the atlas.
            if (!_atlas.TryFind(glyph, 0, out var place))
                place = Store(glyph, 0, glyph.Distances);
            var box = Rect.Between(pen + glyph.Box.Min * _layout.FontSize, pen + glyph.Box.Max * _layout.FontSize);
            _quads.Add(box, Upright(place), placement, brush);
        }
    }

    private void PaintCameraView(CameraView view, Rect rect, in Matrix4x4 placement)
    {
        if (_screen is null || !view.Camera.IsAlive())
            return;
        // What is waiting belongs under this view and needs the present state, which
        // drawCameraView may change. That is why the screen is bound and Begin called again
        // afterwards.
        Flush();

        // Sized by its canvas alone, so that a popup that scales in does not need a new texture in every frame.
        var scale = view.SceneObject.GetInParents<Canvas>()!.Transform.LocalScale.X;
        var texture = drawCameraView(view.Camera, rect.Size * scale);
        _screen.Bind();
        Begin();
        _quads.Add(rect, Rect.Unit, placement, Brush.ForPicture(view.Color));
        // Drawn alone and at once, because Flush would use the atlas as its texture.
        _quads.Draw(texture);
    }

    /// <summary>
    /// Turns the y range round, so that the picture's top row, at the low y, meets the top of the
    /// rectangle: y 0.25 with height 0.125 becomes y 0.375 with height -0.125.
    /// </summary>
    private static Rect Upright(Rect place) => place with { Y = place.Max.Y, Height = -place.Height };

    private Rect Store(object source, int level, Picture picture)
    {
        Rect place;
        while (!_atlas.TryAdd(source, level, picture, out place))
        {
            // The waiting quads still point at the old places, so they are drawn before the atlas
            // is emptied. Pictures are stored again when next needed.
            Flush();
            _atlas.Clear();
        }

        return place;
    }

    private readonly record struct Entry(Canvas Canvas, float Depth, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// False sorts before true, then the lower order goes first, then the farther canvas:
        /// depths 5 and 2 compare as -5 and -2. The index settles ties, since List.Sort does not
        /// keep equal entries in order.
        /// </summary>
        private (bool, int, float, int) Key =>
            (Canvas is { IsInWorld: true, IgnoresDepth: true }, Canvas.Order, -Depth, Index);

        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
