/*
 * Draws walls in several looks, each matching the WallStyle delegate so that a theme can hold it.
 * Spaced spreads windows or lamps along a wall; styles that have them pass it a length of 0 for a
 * plain wall, which makes the count 0 and draws nothing. Bricks starts from Painted and lays its
 * courses over it.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The wall styles.</summary>
public static class Walls
{
    public static void Painted(MeshBuilder b, Vector3 size, Theme theme, bool hasWindows) => b
        .Box(new(0, size.Y / 2, 0), size, theme.Wall)
        .Box(new(0, 0.09f, 0), size with { Y = 0.18f } + new Vector3(0.05f, 0, 0.05f), theme.Wall.Darker(0.25f))
        .Box(new(0, size.Y, 0), size with { Y = 0.14f } + new Vector3(0.12f, 0, 0.12f), theme.Trim)
        .Spaced(hasWindows ? size.X : 0, 2.3f, b => Buildings.DrawWindow(b, new(0, 0.9f, -size.Z / 2), new(1.6f, 0.8f)));

    /// <summary>A pier's posts and rails, low enough to see the water over.</summary>
    public static void Railing(MeshBuilder b, Vector3 size, Theme theme, bool hasWindows)
    {
        // Taking the thickness off the length keeps the end posts' centres inside the wall's ends.
        // At least one span is kept, since the post positions divide by it: 7 long and 0.4 thick
        // gives 3 spans and 4 posts, from -3.3 to 3.3.
        var (length, spans) = (size.X - size.Z, Math.Max(1, (int)(size.X / 2.2f)));
        b.Box(new(0, -0.04f, 0), size with { Y = 0.3f }, theme.Wall)
            .Box(new(0, 0.72f, 0), new(length, 0.1f, 0.2f), theme.Trim)
            .Rod(new(-length / 2, 0.4f, 0), new(length / 2, 0.4f, 0), 0.04f, Wicker, 4)
            .Repeat(spans + 1, i => b.At(new(length * (i / (float)spans - 0.5f), 0, 0), b => b
                .Lathe(default, theme.Trim, 5, new(0.15f, 0), new(0.15f, 0.86f))
                .Cone(new(0, 0.86f, 0), 0.2f, 0.2f, theme.Wall, 5)));
    }

    /// <summary>Stacked logs under a cap of the trim's colour.</summary>
    public static void Logs(MeshBuilder b, Vector3 size, Theme theme, bool hasWindows)
    {
        const float girth = 0.38f;
        // Whole logs only, so the cap and end posts follow logs * girth, not size.Y: a height of 2
        // gives 5 logs, 1.9 high.
        var logs = (int)MathF.Round(size.Y / girth);
        b.Repeat(logs, i => b.Rod(
                new(-size.X / 2, (i + 0.5f) * girth, 0), new(size.X / 2, (i + 0.5f) * girth, 0), 0.24f,
                theme.Wall.Lighter(i % 2 * 0.12f), 6))
            .Mirrored(b => b.Cylinder(new(size.X / 2 - 0.2f, 0, 0), 0.32f, logs * girth, theme.Wall.Darker(0.12f), 6))
            .Slab(new(0, logs * girth - 0.04f, 0), new(size.X + 0.2f, 0.24f, 0.6f), theme.Trim, 0.2f)
            .Spaced(hasWindows ? size.X : 0, 3, b => b
                .Box(new(0, 0.85f, -0.24f), new(1.9f, 0.8f, 0.08f), Red)
                .With(b => Buildings.DrawWindow(b, new(0, 0.85f, -0.28f), new(0.95f, 0.7f))));
    }

    /// <summary>Brickwork with a copper pipe along it, and lamps where there would be windows.</summary>
    public static void Bricks(MeshBuilder b, Vector3 size, Theme theme, bool hasWindows)
    {
        // The bricks' face starts just above Painted's skirting, which ends at 0.18, and stops
        // 0.01 below its cap.
        var face = new Rect(-size.X / 2, 0.2f, size.X, size.Y - 0.28f);
        // The darker wall shows through the joints between bricks as mortar.
        Painted(b, size, theme with { Wall = theme.Wall.Darker(0.16f) }, hasWindows: false);
        // The & 3 applies to the whole sum and yields 0 to 3 even for the negative columns left of
        // the middle: column -1 in row 0 gives 3, so 0.18 lighter.
        b.Around(2, b => b.Upright(new(0, 0, -size.Z / 2 - 0.01f), b => Floors.Lay(
                b, face, new(0.9f, 0.36f), (column, row) => theme.Wall.Lighter((column * 5 + row * 3 & 3) * 0.06f),
                stagger: 0.5f, joint: 0.06f)))
            .Rod(new(-size.X / 2, 0.34f, -0.3f), new(size.X / 2, 0.34f, -0.3f), 0.1f, Orange)
            .Spaced(hasWindows ? size.X : 0, 3, b => b
                .Panel(new(0, 1, -0.23f), new(0.26f, 0.5f), Gold)
                .Sphere(new(0, 1.12f, -0.36f), 0.2f, Sun.Lighter(0.7f), 5));
    }

    /// <summary>Draws as often as <paramref name="pitch"/> fits into a length along x, evenly spread.</summary>
    public static MeshBuilder Spaced(this MeshBuilder b, float length, float pitch, Action<MeshBuilder> draw)
    {
        // Rounds down, so a length below one pitch draws nothing; 7 at a pitch of 2.3 gives 3,
        // centred at about -2.33, 0 and 2.33.
        var count = (int)(length / pitch);
        return b.Repeat(count, i => b.At(new(length * ((i + 0.5f) / count - 0.5f), 0, 0), draw));
    }
}
