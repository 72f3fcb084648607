using Suds.Desktop.Gpu;
using Suds.Desktop.Rendering;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Suds.Desktop.Window;

/// <summary>The window that the player sees. It keeps <see cref="Screen"/> and <see cref="Pointer"/> up to date.</summary>
internal sealed class GameWindow : IDisposable
{
    private const float Portrait = 9f / 16;
    private const float ShareOfMonitor = 0.86f;

    // More pixels than this are too slow without a graphics card. The player can still enlarge the window.
    private const float TallestInSoftware = 960;

    private readonly Mouse _mouse = new();
    private readonly Renderer _renderer;
    private Target _target = Target.ForWindow(Vector2.One);

    /// <param name="size">By default a portrait that fits the monitor.</param>
    public GameWindow(Vector2? size, Sprite icon)
    {
        // Windows and X11 measure a window in real pixels already; only macOS has to be asked for them.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint
            | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        Display.Open(new Vector2(SizeOption.Smallest), OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        var quality = Quality.Detect();
        _renderer = new Renderer(quality);
        SetIcon(icon.Picture);
        Place(size, quality == Quality.Software ? TallestInSoftware : float.MaxValue);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Poll();
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Takes in what the player did since the last time.</summary>
    public void Poll()
    {
        _mouse.BeforePoll();
        Raylib.PollInputEvents();
        if (IsMinimised)
            return;
        var density = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;
        Screen.Size = Vector2.Round(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * density);
        _mouse.AfterPoll(density);
    }

    public void Draw()
    {
        if (_target.Size != Screen.Size)
            _target = Target.ForWindow(Screen.Size);
        _renderer.Draw(_target);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Rgba)
            Raylib.SetWindowIcon(Display.Borrow(icon, pixels));
    }

    private static void Place(Vector2? wanted, float tallest)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Clamp(
            Math.Min(room.Y, room.X / Portrait) * ShareOfMonitor, SizeOption.Smallest / Portrait, tallest);
        var size = wanted ?? Vector2.Round(new Vector2(height * Portrait, height));
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max((room - size) / 2, Vector2.Zero);
        Raylib.SetWindowMinSize(SizeOption.Smallest, SizeOption.Smallest);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
