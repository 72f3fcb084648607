using System.Diagnostics;
using System.Threading;
using Suds.Desktop.Sound;

namespace Suds.Desktop.Window;

/// <summary>Plays a world in a window, frame after frame, until it is told to quit or fails.</summary>
internal sealed class FrameLoop(World world, GameWindow window, Speakers? speakers, QuitSignals signals)
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly ScreenSaver _screenSaver = new();
    private double _lastLap;
    private double _frameDue;
    private bool _isFocused = true;

    public void Run(Action afterFrame)
    {
        while (!window.IsClosing && !signals.WasSent && !world.HasQuit && world.Failure is null)
        {
            window.Poll();
            FollowWindow();
            if (world.IsPaused)
            {
                Thread.Sleep(MinimisedNap);
                continue;
            }

            world.Step(Lap());
            if (world.KeepsScreenAwake)
                _screenSaver.PutOff(_watch.Elapsed);
            speakers?.Update();
            Guard.Run(static window => window.Draw(), window);
            Guard.Run(afterFrame);
            WaitForNextFrame();
        }
    }

    private void FollowWindow()
    {
        if (window.IsMinimised == world.IsPaused)
        {
            SetFocused(window.IsFocused && !world.IsPaused);
            return;
        }

        speakers?.SetPaused(window.IsMinimised);
        if (window.IsMinimised)
        {
            SetFocused(false);
            world.SetPaused(true);
        }
        else
        {
            world.PassTime(Lap());
            world.SetPaused(false);

            // Timers catch up when focus returns, so it returns with the window even if the desktop gives it later.
            SetFocused(true);
        }
    }

    private void SetFocused(bool focused)
    {
        if (focused != _isFocused)
            world.SetFocused(_isFocused = focused);
    }

    private float Lap()
    {
        var before = _lastLap;
        _lastLap = _watch.Elapsed.TotalSeconds;
        return (float)(_lastLap - before);
    }

    private void WaitForNextFrame()
    {
        // A late frame is not made up for by hurrying the ones after it.
        var now = _watch.Elapsed.TotalSeconds;
        _frameDue = Math.Max(_frameDue + 1.0 / Math.Max(world.TargetFrameRate, 1), now);
        Thread.Sleep(TimeSpan.FromSeconds(_frameDue - now));
    }
}
