using Suds.Desktop.Gpu;
using Suds.Desktop.Rendering;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Suds.Desktop.Window;

/// <summary>
/// The game's renderer for tools: it draws the current world off the screen, at <see cref="Screen.Size"/>. It needs a
/// display all the same. A process has one at a time, and worlds may come and go while it lasts.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly Renderer _renderer;
    private Target? _target;

    /// <param name="quality">By default, what the game would choose on this machine.</param>
    public Studio(Quality? quality = null)
    {
        Display.Open(new Vector2(64), ConfigFlags.HiddenWindow);
        _renderer = new Renderer(quality ?? Quality.Detect());
    }

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public FrameStatistics Draw()
    {
        _renderer.Draw(Target.Resize(ref _target, Screen.Size));
        Gl.Finish();
        return _renderer.Statistics;
    }

    public Picture Photograph()
    {
        Draw();
        return _target!.Read();
    }

    /// <exception cref="IOException">The file cannot be written.</exception>
    public unsafe void SavePng(string path)
    {
        var picture = Photograph();
        fixed (byte* pixels = picture.Rgba)
        {
            if (!Raylib.ExportImage(Display.Borrow(picture, pixels), path))
                throw new IOException($"The picture {path} cannot be written.");
        }
    }

    public void Dispose()
    {
        _target?.Dispose();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }
}
