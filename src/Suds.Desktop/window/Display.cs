using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Suds.Desktop.Gpu;

namespace Suds.Desktop.Window;

/// <summary>Opens the one native window of this process, or says in a line why it cannot.</summary>
internal static unsafe class Display
{
    private const string NoDisplay =
        "Suds needs a display and found none. Start it from a desktop, or under a virtual one with xvfb-run.";

    private const string NoOpenGl =
        "Suds needs OpenGL 3.3 and this display does not offer it. Install or update the graphics driver.";

    // The numbers are GLFW's errors for a missing API, version and pixel format.
    private static readonly (string Sign, string Advice)[] Failures =
    [
        ("Failed to initialize GLFW", NoDisplay),
        ("Failed to get primary monitor", NoDisplay),
        ("Error: 65542", NoOpenGl),
        ("Error: 65543", NoOpenGl),
        ("Error: 65545", NoOpenGl),
        ("Failed to initialize Window", NoOpenGl),
    ];

    private static bool _isOpening;

    /// <summary>Ends the process with one line on the error stream if there is no display or no OpenGL 3.3.</summary>
    public static void Open(Vector2 size, ConfigFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
        Raylib.SetConfigFlags(flags);
        _isOpening = true;
        Raylib.InitWindow((int)size.X, (int)size.Y, "Suds");
        _isOpening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>A picture as the library takes it, for as long as its <paramref name="pixels"/> stay pinned.</summary>
    public static Raylib_cs.Image Borrow(Picture picture, byte* pixels) => new()
    {
        Data = pixels,
        Width = picture.Width,
        Height = picture.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    // After a failure the library carries on into a native crash, and no exception can pass through it. Its log is the
    // only place where the failure can be caught.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error"))
            Console.Error.WriteLine(message);
        if (!_isOpening || Array.Find(Failures, failure => message.Contains(failure.Sign)).Advice is not { } advice)
            return;
        Console.Error.WriteLine(advice);
        Environment.Exit(1);
    }
}
