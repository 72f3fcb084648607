using System.Runtime.InteropServices;

namespace Suds.Desktop.Window;

/// <summary>Turns Ctrl-C, a closed terminal and a request to terminate into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] _registrations;
    private readonly TaskCompletionSource _quit = new();
    private volatile bool _wasSent;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Hear));

    public bool WasSent => _wasSent;

    /// <summary>Call it once the game is saved.</summary>
    public void Dispose()
    {
        _quit.TrySetResult();
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Hear(PosixSignalContext context)
    {
        _wasSent = context.Cancel = true;

        // When its console is closed, Windows ends the process as soon as this handler returns.
        if (OperatingSystem.IsWindows())
            _quit.Task.Wait(LongestQuit);
    }
}
