namespace Suds.Desktop.Rendering;

/// <summary>
/// A way of looking at the world. Its matrix takes the engine's left-handed space straight to OpenGL's clip space, so
/// nothing else is ever mirrored; the one trace of it is that front faces wind clockwise.
/// </summary>
public readonly struct View(Matrix4x4 worldToClip, Vector2 size, int culledLayers)
{
    public readonly Matrix4x4 WorldToClip = worldToClip;

    /// <summary>The picture's width and height in pixels.</summary>
    public Vector2 Size { get; } = size;

    public int CulledLayers { get; } = culledLayers;

    public static View Through(Camera camera, Vector2 size)
    {
        var (spread, rise, near, far) = (camera.Spread(size), camera.Rise(size), camera.Near, camera.Far);
        var worldToCamera = Matrix4x4.CreateTranslation(-camera.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        var lens = new Matrix4x4
        {
            M11 = 1 / spread.X,
            M22 = 1 / spread.Y,
            M32 = -rise / spread.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return new View(worldToCamera * lens, size, camera.CulledLayers);
    }

    /// <summary>The view of screen canvases, whose world is measured in pixels.</summary>
    public static View OfScreen(Vector2 size, int culledLayers) => new(
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), size, culledLayers);

    public bool Draws(int layer) => (CulledLayers >> layer & 1) == 0;

    /// <summary>Whether any of the box may be in the picture.</summary>
    public bool Sees(in Bounds box)
    {
        var center = Vector4.Transform(box.Center, WorldToClip);
        var (x, y, z) = (WorldToClip.X * box.Extents.X, WorldToClip.Y * box.Extents.Y, WorldToClip.Z * box.Extents.Z);

        // Each of x, y and z must be able to lie between -w and w.
        var (w, xw, yw, zw) = (new Vector4(center.W), new Vector4(x.W), new Vector4(y.W), new Vector4(z.W));
        var low = w + center + Vector4.Abs(xw + x) + Vector4.Abs(yw + y) + Vector4.Abs(zw + z);
        var high = w - center + Vector4.Abs(xw - x) + Vector4.Abs(yw - y) + Vector4.Abs(zw - z);
        return Vector4.GreaterThanOrEqualAll(Vector4.Min(low, high), Vector4.Zero);
    }

    /// <summary>How far ahead of the camera a point is.</summary>
    public float DepthOf(Vector3 point) => Vector4.Transform(point, WorldToClip).W;

    /// <summary>Where a point is drawn, in pixels with y up.</summary>
    public Vector2 PixelOf(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip);
        return (clip.AsVector2() / Math.Max(clip.W, 1e-4f) + Vector2.One) * Size / 2;
    }
}
