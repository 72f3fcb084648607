/*
 * Owns one OpenGL texture, from its creation in the constructor to Dispose. The factories choose
 * between colours and depths; the pixels come later, through Write or by drawing to a Target that
 * has the texture attached.
 */
namespace Suds.Desktop.Gpu;

/// <summary>Smoothly sampled colours or depths on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private Texture(int width, int height, int storage, int format)
    {
        Gl.GenTextures(1, out var id);
        Id = id;
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, Gl.UnsignedByte, null);
        // Without this, OpenGL would expect smaller mipmap levels, and there are none here.
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }

    public static Texture ForColors(int width, int height) => new(width, height, Gl.Rgba8, Gl.Rgba);

    /// <summary>A texture that a shader reads by comparing a depth with it.</summary>
    public static Texture ForShadows(int size)
    {
        var texture = new Texture(size, size, Gl.Depth16, Gl.DepthComponent);
        // Relies on the constructor leaving the new texture bound, as the parameter goes to the
        // bound one.
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void Bind() => Rlgl.EnableTexture(Id);

    public void Write(int x, int y, Picture picture)
    {
        // Expects four bytes per pixel, and an area that lies within the texture.
        fixed (byte* pixels = picture.Rgba)
            Rlgl.UpdateTexture(Id, x, y, picture.Width, picture.Height, Raylib_cs.PixelFormat.UncompressedR8G8B8A8, pixels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
