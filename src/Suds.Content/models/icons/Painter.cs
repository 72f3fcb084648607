using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Paints a square picture from shapes and models, back to front. It spans -1 to 1, y up.</summary>
public sealed class Painter
{
    private const float OutlineWidth = 0.075f;

    private readonly int _size;

    // Premultiplied by alpha.
    private readonly Vector4[] _pixels;

    private Painter(int size) => (_size, _pixels) = (size, new Vector4[size * size]);

    /// <summary>A sprite that is painted when first shown.</summary>
    public static Sprite Sprite(string name, Action<Painter> paint, int size = 160) => new(name, () =>
    {
        var painter = new Painter(size);
        paint(painter);
        return painter.ToPicture();
    });

    /// <summary>Paints a shape in one flat colour.</summary>
    public Painter Fill(Shape shape, Color color) => Paint(shape, 0, color, color);

    /// <summary>Paints a shape lit from above, with an ink outline.</summary>
    public Painter Sticker(Shape shape, Color color) =>
        Paint(shape, OutlineWidth, color.Lighter(0.25f), color.Darker(0.07f));

    /// <summary>
    /// Paints a lit model with an ink outline, turned by <paramref name="yaw"/> and seen from <paramref name="pitch"/>
    /// degrees above -z. It is fitted into a square of <paramref name="scale"/> times the picture's size.
    /// </summary>
    public Painter Model(Action<MeshBuilder> draw, float yaw = 20, float pitch = 25, float scale = 1,
        Vector2 at = default)
    {
        var fine = _size * 2;
        var center = new Vector2(1 + at.X, 1 - at.Y) * _size;
        var snapshot = new Snapshot(MeshBuilder.Lazy(draw, detail: 3), yaw, pitch, fine, center,
            (scale - OutlineWidth - 0.03f) * fine);
        snapshot.Outline(OutlineWidth * _size, Opaque(Ink));
        for (var y = 0; y < _size; y++)
        {
            for (var x = 0; x < _size; x++)
                Blend(y * _size + x, snapshot.Average(x * 2, y * 2));
        }

        return this;
    }

    private static Vector4 Opaque(Color color) => new(color.R, color.G, color.B, 1);

    private Painter Paint(Shape shape, float outline, Color top, Color bottom)
    {
        var perUnit = _size / 2f;
        for (var y = 0; y < _size; y++)
        {
            var color = Opaque(Color.Lerp(top, bottom, y / (float)_size)) * top.A;
            for (var x = 0; x < _size; x++)
            {
                var distance = shape.Distance(new((x + 0.5f) / perUnit - 1, 1 - (y + 0.5f) / perUnit)) * perUnit;
                var clearance = distance - outline * perUnit;
                if (clearance > 1)
                {
                    x += (int)clearance - 1;
                    continue;
                }

                if (outline > 0)
                    Blend(y * _size + x, Opaque(Ink) * Math.Clamp(0.5f - clearance, 0, 1));
                Blend(y * _size + x, color * Math.Clamp(0.5f - distance, 0, 1));
            }
        }

        return this;
    }

    private void Blend(int index, Vector4 over) => _pixels[index] = over + _pixels[index] * (1 - over.W);

    private Picture ToPicture()
    {
        var bytes = new byte[_pixels.Length * 4];
        for (var i = 0; i < _pixels.Length; i++)
        {
            // Clear pixels are ink, so that filtering brings no foreign colour into the outline.
            var alpha = _pixels[i].W;
            var straight = (alpha > 0 ? _pixels[i] / alpha : Opaque(Ink)) with { W = alpha };
            var (levels, at) = (Vector4.Min(straight, Vector4.One) * 255 + new Vector4(0.5f), i * 4);
            (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = ((byte)levels.X, (byte)levels.Y, (byte)levels.Z,
                (byte)levels.W);
        }

        return new Picture(_size, _size, bytes);
    }
}
