using System.Diagnostics;

namespace Suds.Tests.Platform;

/// <summary>
/// Makes a file or folder that nobody may change, not even a privileged user: the one fault of a disk that a test can
/// turn on and off again.
/// </summary>
internal sealed class Immutable : IDisposable
{
    private readonly string _path;

    public Immutable(string path)
    {
        _path = path;
        Run("+i");
    }

    public void Dispose() => Run("-i");

    private void Run(string flag)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, _path]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, chattr.StandardError.ReadToEnd());
    }

    /// <summary>Runs only where files can be made immutable: on Linux, as root.</summary>
    public sealed class FactAttribute : Xunit.FactAttribute
    {
        public FactAttribute() => Skip = IsPossible ? null : "Needs Linux and root.";
    }

    public sealed class TheoryAttribute : Xunit.TheoryAttribute
    {
        public TheoryAttribute() => Skip = IsPossible ? null : "Needs Linux and root.";
    }

    private static bool IsPossible => OperatingSystem.IsLinux() && Environment.UserName == "root";
}
