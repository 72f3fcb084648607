/*
 * Draws each running camera into an offscreen target, shadows first, then copies the result to the
 * output through the finishing shader and puts the screen canvases on top. The offscreen targets
 * are kept in fields and reused from frame to frame. Canvases that show a camera's picture get it
 * through DrawCameraView, which is handed to the canvas painter as a callback.
 */
using Suds.Desktop.Canvases;
using Suds.Desktop.Gpu;

namespace Suds.Desktop.Rendering;

/// <summary>Draws a frame of the current world: what each camera sees, then the screen canvases.</summary>
internal sealed class Renderer : IDisposable
{
    // A camera view is drawn this much too large and shown smaller, which smooths its edges.
    private const int ViewOversampling = 2;
    private const int LargestView = 2048;

    private readonly Quality _quality;
    private readonly MeshPainter _meshes;
    private readonly CanvasPainter _canvases;
    private readonly Shader _finish;
    private readonly Geometry _wholeScreen = new([2]);
    private Target? _scene;
    private Target? _multisampled;
    private Target? _cameraView;

    public Renderer(Quality quality)
    {
        _quality = quality;
        // Statistics is already set here, because property initialisers run before the
        // constructor's body.
        _meshes = new MeshPainter(quality, Statistics);
        _canvases = new CanvasPainter(Statistics, DrawCameraView);
        _finish = new Shader("finish", quality.Samples > 0 ? "PLAIN" : "SMOOTH");
        // One triangle that covers the whole -1..1 square: its long side runs through (1, 1). It
        // winds clockwise, as front faces do here, so culling left on by a mesh pass does not drop
        // it.
        _wholeScreen.SetShape<Vector2>([new(-1, -1), new(-1, 3), new(3, -1)], [0, 1, 2]);
    }

    public FrameStatistics Statistics { get; } = new();

    public void Draw(Target output)
    {
        Statistics.DrawCalls = Statistics.Triangles = 0;
        _meshes.BeginFrame();
        var scene = DrawCameras(output.Size);
        // Drawing the cameras leaves other targets bound, so the output is bound only now.
        output.Bind();
        if (scene is null)
            Target.Clear(Color.Black);
        else
            Finish(scene);
        // Comes after the finishing pass, so edge smoothing does not touch the screen canvases.
        _canvases.DrawOnScreen(output);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[_meshes, _canvases, _finish, _wholeScreen, _scene, _multisampled, _cameraView])
            part?.Dispose();
    }

    /// <summary>The picture of the world, or null when no camera looks at it.</summary>
    private Target? DrawCameras(Vector2 size)
    {
        Target? target = null;
        foreach (var camera in Camera.Running)
        {
            var area = camera.PixelRect;
            // Overlays are drawn with the camera whose stack holds them. If every camera is
            // skipped, the target stays null and Draw clears the output to black.
            if (camera.IsOverlay || camera.SeesScreenSpace || area.Width < 1 || area.Height < 1)
                continue;
            var view = View.Through(camera, area.Size);
            // Must come before the target is bound, as it leaves the shadow map bound.
            _meshes.CastShadows(camera, view);
            if (target is null)
            {
                target = _quality.Samples > 0
                    ? Target.Resize(ref _multisampled, size, _quality.Samples)
                    : Target.Resize(ref _scene, size);

                // The first camera also clears what lies outside its viewport.
                target.Bind();
            }
            else
            {
                target.Bind(area);
            }

            Target.Clear(camera.Background.WithAlpha(1));
            target.Bind(area);
            DrawView(view, hasShadows: true);
            DrawOverlays(camera, area.Size);
        }

        // Without multisampling the cameras drew straight into the scene. Otherwise the samples
        // are copied into it, as the finishing pass reads its texture.
        if (target is null || target == _scene)
            return target;
        target.CopyTo(Target.Resize(ref _scene, size));
        return _scene;
    }

    private void DrawOverlays(Camera camera, Vector2 size)
    {
        foreach (var overlay in camera.Stack)
        {
            if (!overlay.IsAlive() || !overlay.IsRunning || overlay.SeesScreenSpace)
                continue;
            // Cleared anew for each overlay, without a background colour. The overlay takes the
            // size of the base camera's area, and no shadow map is cast for it.
            Target.Clear();
            DrawView(View.Through(overlay, size), hasShadows: false);
        }
    }

    private void DrawView(in View view, bool hasShadows)
    {
        _meshes.Draw(view, hasShadows);
        _canvases.DrawInWorld(view);
    }

    /// <summary>
    /// Draws only meshes, so a canvas that shows a camera cannot lead back here. Each call reuses
    /// the same target, so a picture has to be used before the next call, and the caller must bind
    /// its own target again.
    /// </summary>
    private Texture DrawCameraView(Camera camera, Vector2 pixels)
    {
        // Each side is 1 to 2048 before oversampling: 300.4 by 0.2 becomes 300 by 1, drawn at 600
        // by 2.
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestView));
        var target = Target.Resize(ref _cameraView, size * ViewOversampling);
        target.Bind();
        Target.Clear(camera.Background);
        _meshes.Draw(View.Through(camera, target.Size), hasShadows: false);
        return target.Texture!;
    }

    private void Finish(Target scene)
    {
        // The passes before may have left both on, and this triangle must replace every pixel.
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        _finish.Use();
        scene.Texture!.Bind();
        _wholeScreen.Draw(Statistics);
    }
}
