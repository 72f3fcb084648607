using Slot = Raylib_cs.FramebufferAttachType;
using Storage = Raylib_cs.FramebufferAttachTextureType;

namespace Suds.Desktop.Gpu;

/// <summary>Something to draw on: the window, or pixels off the screen.</summary>
internal sealed unsafe class Target : IDisposable
{
    private readonly List<uint> _buffers = [];
    private readonly uint _id;

    private Target(uint id, int width, int height) => (_id, Width, Height) = (id, width, height);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>What was drawn, for the targets that a shader can read.</summary>
    public Texture? Texture { get; private set; }

    public static Target ForWindow(Vector2 size) => new(0, (int)size.X, (int)size.Y);

    /// <param name="samples">Above 0, the target has no texture and is read through <see cref="CopyTo"/>.</param>
    public static Target ForColors(Vector2 size, int samples = 0)
    {
        var target = new Target(Rlgl.LoadFramebuffer(), (int)size.X, (int)size.Y);
        if (samples > 0)
            target.AttachBuffer(Slot.ColorChannel0, Gl.Rgba8, samples);
        else
            target.AttachTexture(Slot.ColorChannel0, Texture.ForColors(target.Width, target.Height));
        target.AttachBuffer(Slot.Depth, Gl.Depth24, samples);
        return target;
    }

    public static Target ForShadows(int size)
    {
        var target = new Target(Rlgl.LoadFramebuffer(), size, size);
        target.AttachTexture(Slot.Depth, Texture.ForShadows(size));
        target.Bind();
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    /// <summary>Gives <paramref name="target"/> the size, making it anew if it has another.</summary>
    public static Target Resize(ref Target? target, Vector2 size, int samples = 0)
    {
        if (target?.Size == size)
            return target;
        target?.Dispose();
        return target = ForColors(size, samples);
    }

    public void Bind() => Bind(Rect.Between(Vector2.Zero, Size));

    /// <summary>Sends all drawing and clearing to <paramref name="area"/>, in pixels with y up.</summary>
    public void Bind(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        var (x, y, width, height) = ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        Rlgl.EnableFramebuffer(_id);
        Rlgl.Viewport(x, y, width, height);
        Rlgl.Scissor(x, y, width, height);
        if (width == Width && height == Height)
            Rlgl.DisableScissorTest();
        else
            Rlgl.EnableScissorTest();
    }

    /// <summary>Clears the depth of the bound area, and its colour if one is given.</summary>
    public static void Clear(Color? color = null)
    {
        if (color is var (red, green, blue, alpha))
            Gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        Rlgl.EnableDepthMask();
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    /// <summary>Copies to a target of the same size, which is left bound.</summary>
    public void CopyTo(Target other)
    {
        other.Bind();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>The colours, as an opaque picture.</summary>
    public Picture Read()
    {
        var stride = Width * 4;
        var (bottomUp, topDown) = (new byte[stride * Height], new byte[stride * Height]);
        Bind();
        Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, bottomUp);
        for (var row = 0; row < Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(topDown.AsSpan((Height - 1 - row) * stride));
        for (var alpha = 3; alpha < topDown.Length; alpha += 4)
            topDown[alpha] = 255;
        return new Picture(Width, Height, topDown);
    }

    public void Dispose()
    {
        if (_id == 0)
            return;

        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
        Texture?.Dispose();
        foreach (var buffer in _buffers)
            Gl.DeleteRenderbuffers(1, &buffer);
    }

    private void AttachTexture(Slot slot, Texture texture)
    {
        Texture = texture;
        Rlgl.FramebufferAttach(_id, texture.Id, slot, Storage.Texture2D, 0);
    }

    private void AttachBuffer(Slot slot, int format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Rlgl.FramebufferAttach(_id, buffer, slot, Storage.Renderbuffer, 0);
        _buffers.Add(buffer);
    }
}
