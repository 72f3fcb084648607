using System.Runtime.InteropServices;
using Suds.Desktop.Gpu;

namespace Suds.Desktop.Rendering;

/// <summary>How much a frame may cost.</summary>
/// <param name="Samples">Samples per pixel; with 0, edges are smoothed afterwards instead.</param>
public sealed record Quality(int Samples, int ShadowMapSize, bool HasSoftShadows)
{
    public static readonly Quality GraphicsCard = new(Samples: 4, ShadowMapSize: 2048, HasSoftShadows: true);
    public static readonly Quality Software = new(Samples: 0, ShadowMapSize: 1024, HasSoftShadows: false);

    private static readonly string[] SoftwareRasterisers =
        ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    /// <summary>What suits the driver of the open window.</summary>
    internal static Quality Detect()
    {
        var driver = Marshal.PtrToStringUTF8(Gl.GetString(Gl.Renderer)) ?? "";
        return SoftwareRasterisers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Software
            : GraphicsCard;
    }
}
