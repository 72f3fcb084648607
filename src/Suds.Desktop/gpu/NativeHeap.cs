using System.Runtime.InteropServices;

namespace Suds.Desktop.Gpu;

/// <summary>Tunes the C heap for the graphics driver.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Linux's software rasteriser takes and frees megabytes in every frame. Left alone, the heap may hand them back to
    /// the system each time, and faulting them in again costs as much as the rest of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 16 * Megabyte);
    }
}
