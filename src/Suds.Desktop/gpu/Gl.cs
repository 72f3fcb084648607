/*
 * Reaches OpenGL in two ways: imported functions, and pointers that are looked up by name for
 * newer calls. First use of a method or pointer runs the static set-up in textual order: the
 * driver library is loaded, the pointers are found, and last the resolver ties the imports to that
 * same library. The window must be open by then, since Windows finds the pointers through the
 * current OpenGL context. The calls act on whatever is bound at the time, so callers bind first.
 */
using System.Runtime.InteropServices;

namespace Suds.Desktop.Gpu;

/// <summary>The OpenGL calls that the window library does not pass on. They need an open window.</summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// These numbers are fixed by the OpenGL standard. As constants they are compiled into their
    /// users, so reading one does not start the static set-up.
    /// </summary>
    public const int Triangles = 0x0004;
    public const int LessOrEqual = 0x0203;
    public const int Greater = 0x0204;
    public const int DepthBit = 0x0100;
    public const int ColorBit = 0x4000;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Clockwise = 0x0900;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Rgba = 0x1908;
    public const int Renderer = 0x1F01;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Rgba8 = 0x8058;
    public const int ClampToEdge = 0x812F;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int VertexBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int ReadFramebuffer = 0x8CA8;
    public const int Renderbuffer = 0x8D41;

    private const string Library = "OpenGL";

    /// <summary>
    /// Has to stand above the pointers, whose initialisers pass it to Find. If the library is
    /// missing, Load throws, and the first use of the class fails with a type initialisation error.
    /// </summary>
    private static readonly nint Driver = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    // Windows exports OpenGL 1.1 only; what is newer has to be asked for by name.
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    /// <summary>
    /// Takes the mode, the index count, the index type, a byte offset into the bound index buffer
    /// (null for its start) and the instance count.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void*, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, void*, int, void>)Find("glDrawElementsInstanced");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// With 0 samples it reserves ordinary storage, so Target needs no second path for buffers that
    /// are not multisampled.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>
    /// Takes the source corners, the target corners, the buffers to copy and the filter. Copying
    /// from a multisampled source to a plain target merges the samples of each pixel.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    private static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");

    /// <summary>
    /// Runs after the field initialisers. An assembly can have one such resolver, and a second
    /// registration throws. Returning 0 leaves other library names to the normal search.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, (name, _, _) => name == Library ? Driver : 0);

    /// <summary>Lays premultiplied colours over what is there.</summary>
    /// <param name="addsAlpha">If false, what is drawn only wears away the alpha that is there.</param>
    public static void Blend(bool addsAlpha = true)
    {
        Rlgl.EnableColorBlend();
        // Colour becomes source + target * (1 - source alpha). At alpha 0.5 over alpha 1, the
        // alpha stays 1 if it is added, and drops to 0.5 if not.
        BlendFuncSeparate(One, OneMinusSourceAlpha, addsAlpha ? One : 0, OneMinusSourceAlpha);
    }

    /// <summary>
    /// The scissor area and the depth mask limit what is cleared, which is why Target.Clear turns
    /// depth writing on first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(Library, EntryPoint = "glClearColor")]
    public static partial void ClearColor(float red, float green, float blue, float alpha);

    [LibraryImport(Library, EntryPoint = "glDepthFunc")]
    public static partial void DepthFunc(int test);

    [LibraryImport(Library, EntryPoint = "glDrawBuffer")]
    public static partial void DrawBuffer(int buffer);

    [LibraryImport(Library, EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(int buffer);

    [LibraryImport(Library, EntryPoint = "glFinish")]
    public static partial void Finish();

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int winding);

    [LibraryImport(Library, EntryPoint = "glGetString")]
    public static partial nint GetString(int name);

    /// <summary>
    /// There is room for a single name in the out parameter, so the count must be 1.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGenTextures")]
    public static partial void GenTextures(int count, out uint texture);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(int target, int name, int value);

    /// <summary>
    /// Null pixels reserve the storage without filling it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glTexImage2D")]
    public static partial void TexImage2D(
        int target, int level, int storage, int width, int height, int border, int format, int type, void* pixels);

    /// <summary>
    /// The span must hold the whole area: width * height * 4 bytes for RGBA bytes. Rows arrive
    /// bottom first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glReadPixels")]
    public static partial void ReadPixels(int x, int y, int width, int height, int format, int type, Span<byte> pixels);

    /// <summary>
    /// A name that is not found gives 0 on Windows, while GetExport throws.
    /// </summary>
    private static nint Find(string name) => OperatingSystem.IsWindows()
        ? FindOnWindows(name)
        : NativeLibrary.GetExport(Driver, name);

    /// <summary>
    /// Names the library outright because it is called while the pointers are being initialised,
    /// before the resolver is in place.
    /// </summary>
    [LibraryImport("opengl32.dll", EntryPoint = "wglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FindOnWindows(string name);
}
