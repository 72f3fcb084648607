using Suds.Desktop.Gpu;

namespace Suds.Desktop.Canvases;

/// <summary>Collects the rectangles of canvases for one draw call. It clips them itself, so a clip costs no call.</summary>
internal sealed class QuadBatch(FrameStatistics statistics) : IDisposable
{
    private readonly Geometry _geometry = new([3, 2, 4, 4, 3, 3]);
    private readonly Growing<Corner> _corners = new();
    private readonly Growing<int> _indices = new();
    private readonly Growing<Plane> _clips = new();

    /// <summary>Forgets what a frame that ended in an exception left behind.</summary>
    public void Reset() => _corners.Count = _indices.Count = _clips.Count = 0;

    /// <summary>Cuts all that follows to a rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, in Matrix4x4 placement)
    {
        var (min, max) = (Place(rect.Min, placement), Place(rect.Max, placement));
        var (right, up) = (placement.X.AsVector3(), placement.Y.AsVector3());
        _clips.Add(new Plane(right, -Vector3.Dot(right, min)));
        _clips.Add(new Plane(up, -Vector3.Dot(up, min)));
        _clips.Add(new Plane(-right, Vector3.Dot(right, max)));
        _clips.Add(new Plane(-up, Vector3.Dot(up, max)));
    }

    public void PopClip() => _clips.Count -= 4;

    /// <param name="points">What the shader is told at the corners: texture coordinates, or places in a shape.</param>
    public void Add(Rect rect, Rect points, in Matrix4x4 placement, in Brush brush)
    {
        var origin = Place(rect.Min, placement);
        var (right, up) = (placement.X.AsVector3() * rect.Width, placement.Y.AsVector3() * rect.Height);

        // The outline is kept in fractions of the rectangle. Each cut adds at most one corner.
        Span<Vector2> outline = stackalloc Vector2[4 + _clips.Count];
        (outline[0], outline[1], outline[2], outline[3]) = (Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX);
        var count = 4;
        foreach (var clip in _clips.Items)
        {
            var normal = new Vector2(Plane.DotNormal(clip, right), Plane.DotNormal(clip, up));
            count = Cut(outline, count, normal, Plane.DotCoordinate(clip, origin));
        }

        var first = _corners.Count;
        var (top, bottom, line) = (Premultiplied(brush.Top), Premultiplied(brush.Bottom), Premultiplied(brush.Line));
        foreach (var at in outline[..count])
        {
            var (position, point) = (origin + right * at.X + up * at.Y, points.Min + points.Size * at);
            _corners.Add(new Corner(position, point, Vector4.Lerp(bottom, top, at.Y), line, brush.Shape, brush.Style));
        }

        for (var i = 2; i < count; i++)
        {
            var triangle = _indices.Extend(3);
            (triangle[0], triangle[1], triangle[2]) = (first, first + i - 1, first + i);
        }
    }

    /// <summary>Draws what was added, with the shader in use, and forgets it.</summary>
    public void Draw(Texture texture)
    {
        if (_indices.Count > 0)
        {
            texture.Bind();
            _geometry.SetShape<Corner>(_corners.Items, _indices.Items);
            _geometry.Draw(statistics);
        }

        _corners.Count = _indices.Count = 0;
    }

    public void Dispose() => _geometry.Dispose();

    private static Vector3 Place(Vector2 point, in Matrix4x4 placement) =>
        Vector3.Transform(new Vector3(point, 0), placement);

    private static Vector4 Premultiplied(Color color) =>
        new Vector4(color.R, color.G, color.B, 1) * Math.Clamp(color.A, 0, 1);

    /// <summary>Keeps the part of a convex outline where Dot(normal, point) + offset is not negative.</summary>
    private static int Cut(Span<Vector2> outline, int count, Vector2 normal, float offset)
    {
        Span<Vector2> whole = stackalloc Vector2[count];
        outline[..count].CopyTo(whole);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % count]);
            var (fromSide, toSide) = (Vector2.Dot(normal, from) + offset, Vector2.Dot(normal, to) + offset);
            if (fromSide >= 0 && kept < outline.Length)
                outline[kept++] = from;
            if (fromSide >= 0 != toSide >= 0 && kept < outline.Length)
                outline[kept++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }

        return kept;
    }

    private readonly record struct Corner(
        Vector3 Position, Vector2 Point, Vector4 Fill, Vector4 Line, Vector3 Shape, Vector3 Style);
}
