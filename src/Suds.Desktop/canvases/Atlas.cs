using Suds.Desktop.Gpu;

namespace Suds.Desktop.Canvases;

/// <summary>One texture that letters and sprites are packed into as they are first needed, in rows of like height.</summary>
internal sealed class Atlas : IDisposable
{
    public const int Size = 2048;

    private const int RowStep = 16;

    private readonly Dictionary<(object Source, int Level), Rect> _places = [];
    private readonly List<(int Y, int Height, int Filled)> _rows = [];

    public Texture Texture { get; } = Texture.ForColors(Size, Size);

    /// <summary>The texture coordinates of a picture. Its top row is at the low y.</summary>
    public bool TryFind(object source, int level, out Rect place) => _places.TryGetValue((source, level), out place);

    /// <summary>False when there is no room left.</summary>
    public bool TryAdd(object source, int level, Picture picture, out Rect place)
    {
        place = default;
        var bordered = Pictures.WithBorder(picture);
        var height = (bordered.Height + RowStep - 1) / RowStep * RowStep;
        var index = _rows.FindIndex(row => row.Height == height && row.Filled + bordered.Width <= Size);
        if (index < 0)
        {
            var top = _rows.Count > 0 ? _rows[^1].Y + _rows[^1].Height : 0;
            if (top + height > Size)
                return false;
            index = _rows.Count;
            _rows.Add((top, height, 0));
        }

        var (y, _, x) = _rows[index];
        _rows[index] = (y, height, x + bordered.Width);
        Texture.Write(x, y, bordered);
        var corner = new Vector2(x + 1, y + 1);
        place = Rect.Between(corner / Size, (corner + new Vector2(picture.Width, picture.Height)) / Size);
        _places[(source, level)] = place;
        return true;
    }

    public void Clear()
    {
        _places.Clear();
        _rows.Clear();
    }

    public void Dispose() => Texture.Dispose();
}
