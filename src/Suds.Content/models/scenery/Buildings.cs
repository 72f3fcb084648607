/*
 * Draws houses and blocks of any size out of shared pieces: DrawWalls gives both their walls, door
 * and windows, and each then adds its own roof. House and Block wrap the drawing in
 * MeshBuilder.Shared, under a key that holds every argument the drawing uses, so a new parameter
 * belongs in the key too. The Draw methods put the same shapes into a builder that the caller
 * already has.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Houses and the pieces of them. A building stands on its origin with its front towards -z.</summary>
public static class Buildings
{
    /// <summary>A cottage whose walls have the given size; its roof adds 0.42 of its width to the height.</summary>
    public static Mesh House(Vector3 size, Color wall, Color roof) =>
        MeshBuilder.Shared(("house", size, wall, roof), b => DrawHouse(b, size, wall, roof));

    /// <summary>A flat-roofed block with a storey for every 2.1 of height, and an awning over its door.</summary>
    public static Mesh Block(Vector3 size, Color wall, Color trim) =>
        MeshBuilder.Shared(("block", size, wall, trim), b => DrawBlock(b, size, wall, trim));

    /// <summary>A pane of glass with a glint, facing -z.</summary>
    public static void DrawPane(MeshBuilder b, Vector3 center, Vector2 size) => b.Upright(center, b => b
        .Quad(default, size, Glass.Darker(0.06f))
        .Scaled(size.AtHeight(1), b => b.Flat(
            new(0, 0.006f, 0), [new(-0.36f, -0.5f), new(-0.18f, -0.5f), new(0.14f, 0.5f), new(-0.04f, 0.5f)],
            Glass.Lighter(0.55f))));

    /// <summary>A framed window on a wall that faces -z.</summary>
    public static void DrawWindow(MeshBuilder b, Vector3 center, Vector2 size) => b.At(center, b => b
        .Box(default, new(size + new Vector2(0.18f), 0.1f), White)
        .With(b => DrawPane(b, new(0, 0, -0.058f), size)));

    /// <summary>A striped awning that hangs out towards -z from <paramref name="top"/>.</summary>
    public static void DrawAwning(MeshBuilder b, Vector3 top, float width, Color color)
    {
        // The cast applies to the width before the doubling, so the count is odd and both outer
        // stripes get the colour. A width of 2.4 gives 2 * 2 + 1 = 5 stripes of 0.48, and anything
        // under 1 gives a single stripe.
        var stripes = (int)width * 2 + 1;
        var stripe = width / stripes;
        b.Repeat(stripes, i => b.At(top + Vector3.UnitX * ((i + 0.5f) * stripe - width / 2), new(-28, 0, 0), b => b
            .Quad(new(0, 0, -0.4f), new(stripe, 0.8f), i % 2 == 0 ? color : White)
            .Disc(new(0, 0, -0.8f), stripe / 2, i % 2 == 0 ? color : White, 6)));
    }

    public static void DrawHouse(MeshBuilder b, Vector3 size, Color wall, Color roof)
    {
        // The roof boards' tilt of 35.75 degrees follows from this 0.36: the slope is 0.36 / 0.5 =
        // 0.72, whose arctangent is 35.75. Change one and the boards leave the gable.
        var (half, rise) = (size.X / 2, size.X * 0.36f);
        // Three boards cover each slope. They are 0.52 of the half width but only 0.48 apart, so
        // they overlap, and each is set lower and cut slightly shorter than the one above, which
        // keeps their faces from coinciding.
        b.With(b => DrawWalls(b, size, wall, roof))
            .Prism(new(0, size.Y, 0), Outlines.Gable(size.X, rise), size.Z, wall)
            .Mirrored(b => b.Repeat(3, i => b.At(new(0, size.Y + rise, 0), new(0, 0, -35.75f), b => b.Box(
                new((i + 0.47f) * half * 0.48f, 0.14f - i * 0.04f, 0),
                new(half * 0.52f, 0.18f, size.Z + 0.6f - i * 0.02f), roof.Darker(i * 0.09f)))))
            .Box(new(0, size.Y + rise + 0.2f, 0), new(0.4f, 0.24f, size.Z + 0.7f), roof.Lighter(0.25f), 0.1f)
            .Upright(new(0, size.Y + rise * 0.35f, -size.Z / 2), b => b.Cylinder(default, 0.32f, 0.05f, White)
                .Disc(new(0, 0.06f, 0), 0.23f, Glass, 8))
            .Slab(new(half * 0.5f, size.Y, size.Z * 0.2f), new(0.55f, rise + 0.2f, 0.55f), White, 0.06f);
    }

    /// <summary>
    /// White trim would vanish among the awning's white stripes, so Coral replaces it there. The
    /// roof surface lies 0.01 above the slab's top to keep the two from flickering.
    /// </summary>
    public static void DrawBlock(MeshBuilder b, Vector3 size, Color wall, Color trim) => b
        .With(b => DrawWalls(b, size, wall, trim.Darker(0.25f)))
        .With(b => DrawAwning(b, new(0, 2.4f, -size.Z / 2), Math.Min(size.X - 0.4f, 2.4f), trim == White ? Coral : trim))
        .Slab(new(0, size.Y, 0), new(size.X + 0.3f, 0.3f, size.Z + 0.3f), trim, 0.1f)
        .Quad(new(0, size.Y + 0.31f, 0), size.Flat() - new Vector2(0.4f), Color.Lerp(wall, Steel, 0.6f))
        .At(new(size.X * 0.2f, size.Y + 0.3f, size.Z * 0.12f), b => b
            .Slab(default, new(1, 0.45f, 0.8f), White, 0.08f).Disc(new(0, 0.46f, 0), 0.27f, Slate, 8));

    private static void DrawWalls(MeshBuilder b, Vector3 size, Color wall, Color door)
    {
        b.Box(new(0, size.Y / 2, 0), size, wall)
            .Box(new(0, 0.12f, 0), new(size.X + 0.1f, 0.24f, size.Z + 0.1f), wall.Darker(0.2f));
        b.Box(new(0, 0.8f, -size.Z / 2), new(1.05f, 1.6f, 0.14f), White)
            .Panel(new(0, 0.76f, -size.Z / 2 - 0.08f), new(0.82f, 1.44f), door);
        // The front and the two sides get windows, the back none.
        foreach (var yaw in (int[])[0, 90, -90])
        {
            // A side wall is as wide as the building is deep, so the two sizes swap when the wall
            // is turned.
            var (width, depth) = yaw == 0 ? (size.X, size.Z) : (size.Z, size.X);
            var columns = Math.Max(1, (int)(width / 1.7f));
            // One index runs over columns and storeys: the remainder is the column, the quotient
            // the storey. A front 6 wide and 4.2 high has 3 columns and 2 storeys, with windows at
            // x = -2.3, 0 and 2.3 and at heights 1.25 and 3.35.
            for (var i = 0; i < columns * Math.Max(1, (int)(size.Y / 2.1f)); i++)
            {
                var at = new Vector3(width * ((i % columns + 0.5f) / columns - 0.5f) * 1.15f, 1.25f
                    + i / columns * 2.1f, -depth / 2);
                // On the front's ground floor, a window within 1 of the middle is left out to make
                // room for the door.
                if (yaw != 0 || i >= columns || MathF.Abs(at.X) > 1)
                    b.At(default, new(0, yaw, 0), b => DrawWindow(b, at, new(0.72f, 0.85f)));
            }
        }
    }
}
