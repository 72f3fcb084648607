namespace Suds.Content.Scenes;

/// <summary>The floor patterns. Each runs on from one room into the next.</summary>
public static class Floors
{
    public static void Chequers(MeshBuilder b, Rect room, Color light, Color dark) =>
        Lay(b, room, new(1.6f), (column, row) => (column + row) % 2 == 0 ? light : dark);

    public static void Stripes(MeshBuilder b, Rect room, Color light, Color dark) =>
        Lay(b, room, new(1.2f, 100), (column, _) => column % 2 == 0 ? light : dark);

    /// <summary>Boards along x.</summary>
    public static void Planks(MeshBuilder b, Rect room, Color light, Color dark) =>
        Jointed(b, room, new(4.8f, 0.8f), stagger: 0.37f, light, dark);

    /// <summary>Boards along z.</summary>
    public static void Parquet(MeshBuilder b, Rect room, Color light, Color dark) => b.At(
        default, new(0, 90, 0), new(-1, 1, 1),
        b => Jointed(b, new(room.Y, room.X, room.Height, room.Width), new(3.6f, 0.9f), stagger: 0.5f, light, dark));

    public static void Flagstones(MeshBuilder b, Rect room, Color light, Color dark) =>
        Jointed(b, room, new(1.9f, 1.3f), stagger: 0.5f, light, dark);

    /// <summary>Large tiles with a small dark diamond where four meet.</summary>
    public static void Dotted(MeshBuilder b, Rect room, Color light, Color dark)
    {
        const float side = 1.6f;
        Chequers(b, room, light, Color.Lerp(light, dark, 0.12f));
        var inside = room.Grown(-0.25f);
        for (var z = MathF.Ceiling(inside.Y / side) * side; z < inside.Max.Y; z += side)
        {
            for (var x = MathF.Ceiling(inside.X / side) * side; x < inside.Max.X; x += side)
                b.Disc(new(x, 0.004f, z), 0.24f, dark, 4);
        }
    }

    /// <summary>Covers a room with tiles, cut to fit.</summary>
    /// <param name="colorAt">The colour of the tile in a column and a row.</param>
    /// <param name="stagger">The share of a tile by which each row is shifted against the one before.</param>
    public static void Lay(
        MeshBuilder b, Rect room, Vector2 size, Func<int, int, Color> colorAt, float stagger = 0, float joint = 0)
    {
        for (var row = (int)MathF.Floor(room.Y / size.Y); row * size.Y < room.Max.Y; row++)
        {
            var shift = row * stagger;
            for (var column = (int)MathF.Floor(room.X / size.X - shift); (column + shift) * size.X < room.Max.X; column++)
            {
                var corner = new Vector2(column + shift, row) * size;
                var from = Vector2.Max(corner + new Vector2(joint), room.Min);
                var to = Vector2.Min(corner + size, room.Max);
                if (from.X < to.X && from.Y < to.Y)
                    b.Quad(((from + to) / 2).AtHeight(), to - from, colorAt(column, row));
            }
        }
    }

    private static void Jointed(MeshBuilder b, Rect room, Vector2 size, float stagger, Color light, Color dark)
    {
        b.Quad(room.Center.AtHeight(-0.008f), room.Size, dark.Darker(0.1f));
        Lay(b, room, size, (column, row) => Color.Lerp(light, dark, (column * 3 + row * row + row / 3 & 3) / 3f),
            stagger, joint: 0.06f);
    }
}
