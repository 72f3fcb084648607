/*
 * Draws the two counters and the floor marks for the zones around them. Both counters begin with
 * DrawDesk, which takes a colour and an emblem for the front, and then set their own things on top
 * at Size.Y. The three zone marks go through MarkWith, which lays an emblem over a plain
 * FloorMark. Flat layers are stacked a few thousandths apart so that they do not flicker against
 * each other.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>
/// The counters, 3.2 by 1.2, with the customers' side towards +z. The till takes the left 0.9 of the top.
/// </summary>
public static class Counters
{
    /// <summary>
    /// Y is the height at which things stand on the counter. DrawDesk reaches it with its own
    /// numbers, 0.88 + 0.14 / 2 = 0.95, so change both together.
    /// </summary>
    public static readonly Vector3 Size = new(3.2f, 0.95f, 1.2f);

    public static Mesh DropOff { get; } = MeshBuilder.Lazy(DrawDropOff);

    public static Mesh PickUp { get; } = MeshBuilder.Lazy(DrawPickUp);

    /// <summary>A floor mark with a white border: coral where dirty clothes go, sky where clean ones are.</summary>
    public static Mesh FloorMark(Vector2 size, Color color) => MeshBuilder.Shared(("floor mark", size, color), b => b
        .Mark(new(0, 0.015f, 0), size - new Vector2(0.12f), color.Lighter(0.3f), 0.16f)
        .Border(new(0, 0.02f, 0), size, 0.07f, White, 0.22f));

    public static Mesh DirtyMark(Vector2 size) => MarkWith(size, Coral, (b, _) => b
        .Flat(default, Outlines.Symmetric(new(0.27f, -0.36f), new(0.38f, 0.1f)), White)
        .Flat(new(-0.15f, 0, 0.16f), Outlines.Arc(0.22f, 0, 180, 4), White)
        .Flat(new(0.18f, 0, 0.16f), Outlines.Arc(0.17f, 0, 180, 4), White));

    public static Mesh CleanMark(Vector2 size) => MarkWith(size, Sky, (b, _) => b.Flat(default, Outlines.Shirt(0.86f), White));

    /// <summary>
    /// The disc has the colour of the mark's own ground, so it looks like a hole in the white note.
    /// </summary>
    public static Mesh MoneyMark(Vector2 size) => MarkWith(size, Cash, (b, ground) => b
        .Quad(default, new(0.82f, 0.54f), White).Disc(new(0, 0.006f, 0), 0.17f, ground, 8));

    internal static void DrawDropOff(MeshBuilder b) => b
        .With(b => DrawDesk(b, Coral, b => b
            .Flat(default, Outlines.Symmetric(new(0.13f, -0.15f), new(0.19f, 0.05f)), Coral)
            .Disc(new(-0.06f, 0.004f, 0.07f), 0.09f, Coral, 7).Disc(new(0.07f, 0.004f, 0.06f), 0.08f, Coral, 7)))
        .At(new(-1.17f, Size.Y, 0), b => b
            .Slab(new(0, 0, 0.2f), new(0.46f, 0.05f, 0.5f), Coral, 0.04f)
            .Quad(new(0, 0.056f, 0.2f), new(0.34f, 0.38f), White)
            .Repeat(3, i => b.Quad(new(0, 0.062f, 0.1f + i * 0.1f), new(0.24f, 0.03f), Steel))
            .Cylinder(new(0, 0, -0.3f), 0.16f, 0.04f, Ink)
            .Dome(new(0, 0.04f, -0.3f), new(0.14f), Gold)
            .Cylinder(new(0, 0.17f, -0.3f), 0.03f, 0.06f, Ink, 4));

    /// <summary>
    /// The six keys fill two rows of three: i % 3 picks the column and the whole-number i / 3 the
    /// row. Key 2, the coral one, ends the first row at x 0.14, z -0.17.
    /// </summary>
    internal static void DrawPickUp(MeshBuilder b) => b
        .With(b => DrawDesk(b, Sky, b => b.Flat(default, Outlines.Shirt(0.4f), Sky)))
        .At(new(-1.15f, Size.Y, 0), b => b
            .Slab(default, new(0.58f, 0.2f, 0.6f), Navy, 0.06f)
            .Repeat(6, i => b.Quad(new(i % 3 * 0.14f - 0.14f, 0.206f, i / 3 * 0.12f - 0.17f), new(0.1f, 0.08f), i == 2
                ? Coral : White))
            .At(new(0, 0.36f, 0.18f), new(28, 0, 0), b => b
                .Box(default, new(0.52f, 0.36f, 0.08f), Navy)
                .Panel(new(0, 0, -0.045f), new(0.42f, 0.25f), Cash.Lighter(0.4f))));

    /// <summary>
    /// The key holds size and colour but not the emblem, so each emblem needs a colour of its own.
    /// The lighter shade handed to the emblem must match the fill in FloorMark.
    /// </summary>
    private static Mesh MarkWith(Vector2 size, Color color, Action<MeshBuilder, Color> emblem) => MeshBuilder.Shared(
        ("zone mark", size, color),
        b => b.Add(FloorMark(size, color)).At(new(0, 0.024f, -0.08f), b => emblem(b, color.Lighter(0.3f))));

    /// <summary>
    /// Plinth, body and top overlap in height, which leaves no gaps, and each is wider than the one
    /// below. The emblem has to fit a disc of radius 0.27.
    /// </summary>
    private static void DrawDesk(MeshBuilder b, Color color, Action<MeshBuilder> emblem) => b
        .Slab(default, new(2.96f, 0.12f, 1.1f), color.Darker(0.35f), 0.05f)
        .Box(new(0, 0.47f, 0), new(3.08f, 0.78f, 1.16f), color, 0.1f)
        .Box(new(0, 0.88f, 0.02f), new(Size.X, 0.14f, Size.Z), White, 0.07f)
        .Upright(new(0, 0.42f, -0.586f), b => b
            .Mirrored(b => b.Mark(new(0.88f, 0, 0), new(0.95f, 0.4f), color.Lighter(0.3f), 0.1f))
            .Disc(default, 0.27f, White, 12)
            .At(new(0, 0.008f, 0), emblem));
}
