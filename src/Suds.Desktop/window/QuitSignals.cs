using System.Runtime.InteropServices;

namespace Suds.Desktop.Window;

/// <summary>Turns Ctrl-C, a closed terminal and a request to terminate into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasSent;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => _wasSent = context.Cancel = true));

    public bool WasSent => _wasSent;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
