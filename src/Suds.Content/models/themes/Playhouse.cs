/*
 * Builds a theatre's stage, floor markings, seats and props, and the street outside it at night.
 * Fixed pieces are set through MeshBuilder.Lazy, and Stalls and Marquee are keyed by their
 * arguments in MeshBuilder.Shared. Things painted on the floor sit a few thousandths above y = 0,
 * with overlapping layers at rising heights so that they don't flicker. Pictures on walls are
 * drawn flat inside Upright, where local z becomes height and local y comes forward, towards -z.
 * The night street reuses models from Scenery in other colours, and Stage hands its crowning masks
 * to DrawMasks.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The theatre's stage, seats and props, and its street by night.</summary>
public static class Playhouse
{
    /// <summary>
    /// Stage darkens it by 0.14 on every second fold, which sets the curtain's folds apart, and
    /// Stalls lightens it for the seat cushions. It is private and separate from the colour of the
    /// same name in Hotel, so changing one leaves the other alone.
    /// </summary>
    private static readonly Color Velvet = Color.Hex(0xE0364E);
    /// <summary>
    /// Stands for light itself: the moon, footlights, lamp lens, lit doorway and the lights in the
    /// night tree. Limelight blends it half and half with Wicker, the colour of the apron's floor,
    /// to soften the edge of its pool.
    /// </summary>
    private static readonly Color Lamplight = Color.Hex(0xFFF2B8);

    /// <summary>Curtains round a night sky, 11.6 wide and 4 high. Its wings reach 2.4 towards -z.</summary>
    public static Mesh Stage { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 1.9f, 0.1f), new(11.2f, 3.8f, 0.3f), Navy)
        .Upright(new(0, 0, -0.06f), b => b
            .Disc(new(1.7f, 0, 2.3f), 0.6f, Lamplight, 12).Disc(new(1.42f, 0.01f, 2.45f), 0.5f, Navy, 12)
            .Repeat(9, i => b.Flat(new(i * 0.9f - 3.6f, 0.02f, 1.2f + i * 3 % 5 * 0.38f), Outlines.Star(0.17f), Sun))
            .Repeat(6, i => b.Flat(new(i * 1.8f - 4.5f, 0.03f, 0), Outlines.Arc(0.9f, 0, 180, 6), Denim)))
        .Mirrored(b => b
            .Repeat(5, i => b.Bent(
                p => p with { X = p.X - i * 0.3f * Math.Max(0.25f, (p.Y - 1) / 2.8f) },
                b => b.Lathe(
                    new(5.1f - i * 0.12f, 0, -0.3f), Velvet.Darker(i % 2 * 0.14f), 5,
                    new(0.32f, 0), new(0.2f, 1.1f), new(0.3f, 2.3f), new(0.3f, 3.8f))))
            .Box(new(4.75f, 1.1f, -0.3f), new(1.2f, 0.14f, 0.5f), Gold)
            .Box(new(5.6f, 1.9f, -0.1f), new(0.7f, 3.8f, 0.8f), Cream)
            .Box(new(5.6f, 0.35f, -1.3f), new(0.6f, 0.7f, 2.2f), Velvet.Darker(0.25f))
            .Box(new(5.6f, 0.74f, -1.3f), new(0.72f, 0.1f, 2.3f), Gold))
        .Repeat(7, i => b.Upright(new(i * 1.5f - 4.5f, 3.8f, -0.64f), b => b
            .Flat(default, Outlines.Arc(0.82f, 180, 360, 6), Gold)
            .Flat(new(0, 0.01f, 0), Outlines.Arc(0.72f, 180, 360, 6), Velvet)))
        .Box(new(0, 3.95f, -0.2f), new(12.1f, 0.36f, 1), Gold)
        .Repeat(12, i => b.Upright(new(i - 5.5f, 3.95f, -0.71f), b => b.Disc(default, 0.12f, White, 6)))
        .At(new(0, 4.3f, -0.7f), new(25, 0, 0), DrawMasks));

    /// <summary>The stage's curved front and its footlights, to paint on the floor from the origin towards -z.</summary>
    public static Mesh Apron { get; } = MeshBuilder.Lazy(b => b.At(new(0, 0.008f, 0), b =>
    {
        // Stretches the lower half of a unit circle into a half ellipse 11 wide and 1.1 deep;
        // angles from 180 to 360 give negative z, away from the stage. It is stored as an array
        // because the floor, the gold line and the lamps share it. The lamps skip the first and
        // last points, where the front meets the stage: 12 steps give 13 points and so 11 lamps,
        // the outermost at about (±5.31, -0.28).
        Vector2[] edge = [.. Outlines.Arc(1, 180, 360, 12).Select(point => point * new Vector2(5.5f, 1.1f))];
        b.Flat(default, edge, Wicker).Line(new(0, 0.002f, 0), edge, 0.26f, Gold)
            .Repeat(edge.Length - 2, i => b.Dome(edge[i + 1].AtHeight(), new(0.16f), Lamplight, 5));
    }));

    /// <summary>A pool of light to paint on the floor.</summary>
    public static Mesh Limelight { get; } = MeshBuilder.Lazy(b => b
        .Disc(new(0, 0.007f, 0), 1.55f, Color.Lerp(Wicker, Lamplight, 0.5f), 18)
        .Disc(new(0, 0.009f, 0), 1.35f, Lamplight, 18));

    /// <summary>A star to paint on the floor.</summary>
    public static Mesh FloorStar { get; } = MeshBuilder.Lazy(b => b
        .Hoop(new(0, 0.008f, 0), 0.85f, 0.08f, Gold, 14).Flat(new(0, 0.008f, 0), Outlines.Star(0.68f), Gold));

    /// <summary>2 by 2.2 with its stool.</summary>
    public static Mesh Piano { get; } = MeshBuilder.Lazy(b => b
        .At(new(0, 0.75f, 0), new(90, 0, 0), b => b.Prism(
            default,
            [new(-0.9f, -0.4f), new(0.9f, -0.4f), new(0.9f, 0.2f), new(0.3f, 0.5f), new(0.1f, 1.1f), new(-0.4f, 1.3f),
                new(-0.9f, 1)],
            0.4f, White))
        .Box(new(0, 0.68f, -0.58f), new(1.8f, 0.16f, 0.4f), Cream)
        .Repeat(9, i => b.Quad(new(i * 0.18f - 0.72f, 0.77f, -0.54f), new(0.09f, 0.24f), Ink))
        .Around(3, b => b.Rod(new(0, 0, 0.7f), new(0, 0.6f, 0.7f), 0.08f, Gold, 4))
        .Slab(new(0, 0, -1.15f), new(0.9f, 0.42f, 0.45f), Velvet, 0.1f));

    /// <summary>Gowns on a rail, 2.6 by 0.6.</summary>
    public static Mesh Costumes { get; } = MeshBuilder.Lazy(b => b
        .Mirrored(b => b.Cone(new(1.3f, 0, 0), 0.1f, 1.5f, Gold, 4, 0.04f))
        .Rod(new(-1.3f, 1.45f, 0), new(1.3f, 1.45f, 0), 0.04f, Gold, 4)
        .Repeat(4, i => b.At(new(i * 0.62f - 0.93f, 0.25f, -0.2f), new(12, 18, 0), b => b.Prism(
            default, Outlines.Symmetric(new(0.38f, 0), new(0.12f, 0.7f), new(0.26f, 1.1f), new(0.08f, 1.16f)), 0.1f,
            new[] { Rose, Mint, Sun, Sky }[i]))));

    /// <summary>A dressing table whose mirror is ringed with bulbs, 1.6 by 0.7.</summary>
    public static Mesh Mirror { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(1.6f, 0.65f, 0.7f), White, 0.08f)
        .At(new(0, 0.65f, 0.2f), new(10, 0, 0), b => b
            .Prism(default, Outlines.Arc(0.8f, 0, 180, 6), 0.1f, Gold)
            .Upright(new(0, 0, -0.06f), b => b.Flat(default, Outlines.Arc(0.6f, 0, 180, 6), Glass)
                .Repeat(5, i => b.Disc(Outlines.Arc(0.7f, 20, 160, 4)[i].AtHeight(0.01f), 0.09f, White, 5))))
        .Cone(new(0.45f, 0.65f, -0.12f), 0.12f, 0.24f, Rose, 5, 0.05f));

    /// <summary>
    /// The three legs meet at height 1, inside the housing, so the joint needs no part of its own.
    /// The lamp starts 0.2 behind the tripod and leans 65 degrees from upright towards -z, which
    /// brings its mouth to about z = -0.34 and keeps it over the legs. The lens lies 0.01 beyond
    /// the mouth to stay visible.
    /// </summary>
    public static Mesh Spotlight { get; } = MeshBuilder.Lazy(b => b
        .Around(3, b => b.Rod(new(0, 0, 0.38f), new(0, 1, 0), 0.04f, Gold, 3))
        .At(new(0, 1.1f, 0.2f), new(-65, 0, 0), b => b
            .Cone(default, 0.2f, 0.6f, Ink, 8, 0.36f).Disc(new(0, 0.61f, 0), 0.29f, Lamplight, 8)));

    /// <summary>A pillar of playbills for the street.</summary>
    public static Mesh Playbills { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 0.6f, 2, Mint.Darker(0.4f), 6).Cone(new(0, 2, 0), 0.8f, 0.5f, Gold, 6)
        .Repeat(6, i => b.At(default, new(0, i * 60 + 30, 0), b => b.Upright(new(0, 1, -0.53f), b => b
            .Quad(default, new(0.5f, 1.2f), i % 2 == 0 ? Rose : Cream)
            .Flat(new(0, 0.01f, 0.2f), Outlines.Star(0.2f), Velvet)))));

    /// <summary>A lamp that stands in its own light.</summary>
    public static Mesh NightLamp { get; } = MeshBuilder.Lazy(b => b
        .Add(Scenery.StreetLamp).Disc(default, 1.6f, Color.Hex(0x8782B4), 14)
        .Disc(new(0, 0.01f, 0), 1.1f, Color.Hex(0xB3A7BC), 14));

    /// <summary>
    /// Lights sit on arms of 1.1 from a point inside the crown, so that length has to suit the tree
    /// that Scenery.DrawTree draws. The arms lean from 25 to 79 degrees, and turning by 137 each
    /// time gives bearings of 0, 137, 274, 51, 188, 325 and 102, so no two line up. The discs turn
    /// with their arms and face outwards.
    /// </summary>
    public static Mesh NightTree { get; } = MeshBuilder.Lazy(b => b
        .With(b => Scenery.DrawTree(b, Mint.Darker(0.45f)))
        .Repeat(7, i => b.At(new(0, 2.25f, 0), new(25 + i * 9, i * 137, 0),
            b => b.Disc(new(0, 1.1f, 0), 0.1f, Lamplight, 5))));

    /// <summary>
    /// Scenery.Bush is a finished mesh, so its colour is altered by the tint round Add, whereas
    /// NightTree passes its colour to a drawing method. A change to the bush's shape carries over
    /// to this one.
    /// </summary>
    public static Mesh NightBush { get; } = MeshBuilder.Lazy(b => b.Tinted(Denim.Lighter(0.35f), b => b.Add(Scenery.Bush)));

    /// <summary>A row of plush seats that face the stage (+z), each 0.85 wide.</summary>
    public static Mesh Stalls(int seats) => MeshBuilder.Shared(("stalls", seats), b => b
        .Repeat(seats, i => b.At(new((i - (seats - 1) / 2f) * 0.85f, 0, 0), b => b
            .Box(new(0, 0.2f, 0.1f), new(0.7f, 0.4f, 0.66f), Velvet.Lighter(0.15f))
            .Prism(new(0, 0.45f, -0.28f), [new(0.36f, -0.45f), .. Outlines.Arc(0.36f, 0, 180, 4),
                new(-0.36f, -0.45f)], 0.2f, Velvet)
            .Panel(new(0, 0.52f, -0.39f), new(0.2f, 0.13f), Gold)))
        .Repeat(seats + 1, i => b.Box(new((i - seats / 2f) * 0.85f, 0.27f, 0.05f), new(0.13f, 0.54f, 0.7f), Gold)));

    /// <summary>A theatre across the street, 6.8 by 4, with its bulbs and windows lit.</summary>
    public static Mesh Marquee(Color wall, Color sign) => MeshBuilder.Shared(("marquee", wall, sign), b => b
        .Box(new(0, 2.1f, 0), new(6.8f, 4.2f, 4), wall).Slab(new(0, 4.2f, 0), new(7, 0.25f, 4.2f), wall.Darker(0.3f), 0.1f)
        .Repeat(3, i => b.Panel(new(i * 2.2f - 2.2f, 0.85f, -2.01f), new(1.2f, i == 1 ? 1.7f : 1.1f),
            i == 1 ? Lamplight : sign))
        .Box(new(0, 2.5f, -2.3f), new(5.6f, 0.7f, 0.6f), sign)
        .Repeat(9, i => b.Upright(new(i * 0.6f - 2.4f, 2.5f, -2.61f), b => b.Disc(default, 0.15f, White, 6)))
        .Prism(new(0, 3.6f, -2.2f), Outlines.Star(0.85f), 0.2f, Gold));

    /// <summary>
    /// Draws comedy at i = 0 and tragedy at i = 1 from one outline, tilted 14 degrees opposite
    /// ways. The second stands 0.05 further back, since the masks overlap slightly in the middle
    /// and would otherwise share a plane. The mouth is a half disc whose angles shift by 180: 180
    /// to 360 smiles, 0 to 180 droops. Flipping it would also raise it, so the second is lowered by
    /// 0.22, which keeps both mouths between about -0.29 and -0.05.
    /// </summary>
    private static void DrawMasks(MeshBuilder b) => b.Repeat(2, i => b.At(
        new(i * 0.9f - 0.45f, 0, i * 0.05f), new(0, 0, 14 - i * 28), b => b.Upright(default, b => b
            .Flat(default, [.. Outlines.Arc(0.46f, 180, 360, 6), new(0.46f, 0.55f), new(0, 0.46f), new(-0.46f, 0.55f)],
                i == 0 ? White : Sky)
            .Mirrored(b => b.Disc(new(0.19f, 0.01f, 0.2f), 0.09f, Ink, 6))
            .Flat(new(0, 0.01f, -0.06f - i * 0.22f), Outlines.Arc(0.23f, 180 - i * 180, 360 - i * 180, 5), Ink))));
}
