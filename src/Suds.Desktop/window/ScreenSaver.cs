using System.Runtime.InteropServices;

namespace Suds.Desktop.Window;

/// <summary>
/// Keeps the screen from sleeping by restarting the system's idle timer now and then. Nothing has to be undone: left
/// alone, the timer runs out as usual. A system that lacks the call is left to sleep.
/// </summary>
internal sealed unsafe class ScreenSaver
{
    private const uint WindowsDisplayRequired = 2;
    private const byte MacUserActivity = 1;
    private const string MacServices = "/System/Library/Frameworks/CoreServices.framework/CoreServices";
    private const string Xlib = "libX11.so.6";

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(20);

    private TimeSpan _due = Interval;

    /// <summary>Call it in every frame for as long as the screen is to stay on.</summary>
    public void PutOff(TimeSpan now)
    {
        if (now < _due)
            return;
        _due = now + Interval;

        if (OperatingSystem.IsWindows() && Find("kernel32.dll", "SetThreadExecutionState") is not 0 and var require)
            ((delegate* unmanaged<uint, uint>)require)(WindowsDisplayRequired);
        else if (OperatingSystem.IsMacOS() && Find(MacServices, "UpdateSystemActivity") is not 0 and var report)
            ((delegate* unmanaged<byte, short>)report)(MacUserActivity);
        else if (OperatingSystem.IsLinux() && Find(Xlib, "XResetScreenSaver") is not 0 and var reset)
            TellXServer((delegate* unmanaged<nint, int>)reset);
    }

    // The window library keeps its own connection to itself.
    private static void TellXServer(delegate* unmanaged<nint, int> request)
    {
        var connection = ((delegate* unmanaged<nint, nint>)Find(Xlib, "XOpenDisplay"))(0);
        if (connection == 0)
            return;
        request(connection);
        ((delegate* unmanaged<nint, int>)Find(Xlib, "XCloseDisplay"))(connection);
    }

    private static nint Find(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address)
            ? address
            : 0;
}
