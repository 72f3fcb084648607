using System.Runtime.InteropServices;

namespace Suds.Desktop.Window;

/// <summary>
/// The published Windows game is a windowed program, so that no console opens beside it. Started from a command
/// prompt, it writes to the prompt's console instead, unless its output is already sent elsewhere.
/// </summary>
internal static partial class ParentConsole
{
    private const int StandardError = -12;
    private const int OfParentProcess = -1;

    public static void Borrow()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) == 0)
            AttachConsole(OfParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);
}
