/*
 * Works on RGBA bytes, four to a pixel and row after row, and returns new pictures while the
 * source stays as it was.
 */
namespace Suds.Desktop.Canvases;

/// <summary>Gets pictures ready for the atlas.</summary>
internal static class Pictures
{
    /// <summary>The picture with premultiplied colours, halved in size <paramref name="level"/> times.</summary>
    public static Picture Reduced(Picture picture, int level)
    {
        var (width, height) = (Math.Max(picture.Width >> level, 1), Math.Max(picture.Height >> level, 1));
        var sums = new Vector4[width * height];
        var counts = new int[sums.Length];
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture.Rgba.AsSpan((y * picture.Width + x) * 4, 4);
                // The row is divided down before it is multiplied by the target width, so the
                // order of these steps matters. From 5 columns to 2, columns 0 to 2 land in cell 0
                // and 3 to 4 in cell 1; such uneven shares are why the pixels are counted.
                var to = y * height / picture.Height * width + x * width / picture.Width;
                // Weighting by alpha keeps see-through pixels from tinting the average: red 200 at
                // alpha 51 adds 40, and the alpha adds 51.
                sums[to] += new Vector4(pixel[0], pixel[1], pixel[2], 255) * (pixel[3] / 255f);
                counts[to]++;
            }
        }

        var rgba = new byte[sums.Length * 4];
        for (var i = 0; i < rgba.Length; i++)
            rgba[i] = (byte)(sums[i / 4][i % 4] / counts[i / 4] + 0.5f);
        return new Picture(width, height, rgba);
    }

    /// <summary>The picture with its outermost pixels repeated once, so that sampling reaches no neighbour.</summary>
    public static Picture WithBorder(Picture picture)
    {
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // The clamp reads the first and last rows twice, which fills the corners too. The
            // picture needs at least one pixel.
            var from = picture.Rgba.AsSpan(Math.Clamp(y - 1, 0, picture.Height - 1) * picture.Width * 4, picture.Width * 4);
            var to = rgba.AsSpan(y * width * 4, width * 4);
            from[..4].CopyTo(to);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[^4..]);
        }

        return new Picture(width, height, rgba);
    }
}
