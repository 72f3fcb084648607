/*
 * Builds the furnishings of a hotel's lobby and cellar as meshes, along with a particle style for
 * steam. Fixed pieces are set once through MeshBuilder.Lazy, while Pipes and Carpet are keyed by
 * their measurements in MeshBuilder.Shared. Luggage asks Shared anew at each access, which lets
 * LuggageTrolley, declared before it, load the same pile at a scale of 0.9. Upright turns flat
 * drawings to face -z, so a local y of 0.01 puts a detail in front of its backing. Grids such as
 * the bottles of WineRack take the column from i % 5 and the row from i / 5 in whole numbers.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>What a grand hotel keeps downstairs: lifts, luggage, boilers and wine.</summary>
public static class Hotel
{
    /// <summary>
    /// The hotel's red, found in the trolley, bed, carpet and some of the bottles. The lift's
    /// interior and the carpet's stars are darker and lighter shades computed from it, so they
    /// follow a change here. It is public, so code outside can match it, and it is a different red
    /// from the private colour of the same name in Playhouse.
    /// </summary>
    public static readonly Color Velvet = Color.Hex(0xC73A52);

    /// <summary>
    /// Colours the shell and dome of Boiler and the first of the two Pipes, the one at z = -0.3
    /// that carries the valve; the second pipe is Mint. Changing it therefore keeps boiler and
    /// pipework matched.
    /// </summary>
    private static readonly Color Copper = Color.Hex(0xEE9455);

    /// <summary>
    /// The with expression copies Particles.Bubbles and replaces three settings, leaving the
    /// bubbles themselves as they are. Whatever else that style defines carries over, so a change
    /// to Bubbles reaches the steam too, except in Count, Area and Size. The copy is made once,
    /// when this class is initialised.
    /// </summary>
    public static ParticleStyle Steam { get; } = Particles.Bubbles with { Count = 4, Area = new(0.1f), Size = 0.5f };

    /// <summary>7.2 of wall with an open lift in it, tall enough to close the view. Its face is at z = -2.</summary>
    public static Mesh Lift { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 4.5f, 0), new(7.2f, 9, 4), Cream)
        .At(new(0, 0, -2.01f), b => b
            .Panel(new(0, 0.55f, 0), new(7.2f, 1.1f), Navy).Panel(new(0, 1.14f, 0), new(7.2f, 0.1f), Gold)
            .Box(new(0, 1.3f, 0), new(2.5f, 2.6f, 0.2f), Gold)
            .Panel(new(0, 1.15f, -0.11f), new(2, 2.3f), Velvet.Darker(0.4f))
            .Upright(new(0, 2.65f, -0.02f), b => b.Disc(default, 0.7f, Gold).Disc(new(0, 0.01f, 0), 0.54f, White))
            .Rod(new(0, 2.65f, -0.06f), new(0.26f, 3.05f, -0.06f), 0.04f, Ink, 3)
            .Box(new(0, 3.8f, 0), new(7.2f, 0.24f, 0.3f), Gold)
            .Repeat(5, i => b.Prism(new(i * 0.9f - 1.8f, 4.7f, 0), Outlines.Star(0.36f), 0.06f, Gold))
            .Mirrored(b => b
                .Panel(new(0.8f, 1.15f, -0.12f), new(0.4f, 2.3f), Gold.Lighter(0.4f))
                .Box(new(3.4f, 4.5f, 0), new(0.4f, 9, 0.4f), White)
                .Sphere(new(2.2f, 2.2f, -0.15f), 0.24f, Sun.Lighter(0.6f), 5))));

    /// <summary>A porter's brass trolley, 1.5 by 0.8 and 1.7 high.</summary>
    public static Mesh LuggageTrolley { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.16f, 0), new(1.5f, 0.2f, 0.8f), Velvet).Add(Luggage, new(0, 0.26f, 0), scale: 0.9f)
        .Mirrored(b => b.Rod(new(0.7f, 0, 0), new(0.7f, 1.35f, 0), 0.055f, Gold, 4)
            .Rod(new(0.7f, 1.33f, 0), new(0.4f, 1.66f, 0), 0.055f, Gold, 4)
            .Rod(new(0.42f, 1.65f, 0), new(0, 1.72f, 0), 0.055f, Gold, 4)));

    /// <summary>A pile of suitcases, 1.2 by 0.7.</summary>
    public static Mesh Luggage => MeshBuilder.Shared("luggage", b => b
        .Repeat(3, i => b.At(new(i % 2 * 0.1f, 0.15f + i * 0.3f, 0), new(0, i * 14 - 10, 0),
            new(1 - i * 0.2f, 1, 1 - i * 0.12f), b => b
            .Box(default, new(1.2f, 0.29f, 0.7f), new[] { Wood, Mint, Rose }[i])
            .Mirrored(b => b.Box(new(0.32f, 0, 0), new(0.1f, 0.31f, 0.72f), Cream)))));

    /// <summary>A canvas cart full of sheets, 1.2 by 0.8.</summary>
    public static Mesh LinenCart { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(1.2f, 0.75f, 0.8f), Navy, 0.08f).Box(new(0, 0.7f, 0), new(1.26f, 0.1f, 0.86f), Gold)
        .Mirrored(b => b.Dome(new(0.24f, 0.72f, 0), new(0.36f, 0.3f, 0.36f), White, 6))
        .Upright(new(0, 0.36f, -0.41f), b => b.Flat(default, Outlines.Star(0.2f), Gold)));

    /// <summary>A clipped tree in a gilt urn.</summary>
    public static Mesh Topiary { get; } = MeshBuilder.Lazy(b => b
        .Cone(default, 0.2f, 0.42f, Gold, 6, 0.32f).Sphere(new(0, 0.8f, 0), 0.4f, Leaf, 6)
        .Sphere(new(0, 1.36f, 0), 0.26f, Leaf.Lighter(0.15f), 5));

    /// <summary>A copper boiler, 2.2 across. Its chimney ends at a height of 3.1.</summary>
    public static Mesh Boiler { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 1.1f, 0.3f, Navy, 10).Lathe(default, Copper, 10, new(1, 0.3f), new(1, 2))
        .Dome(new(0, 2, 0), new(1, 0.6f, 1), Copper, 10).Lathe(default, Gold, 10, new(1.04f, 1.85f), new(1.04f, 2.02f))
        .Cylinder(new(0, 2.5f, 0), 0.22f, 0.6f, Steel, 6)
        .Box(new(0, 0.65f, -0.95f), new(0.8f, 0.55f, 0.2f), Navy).Panel(new(0, 0.65f, -1.06f), new(0.56f, 0.3f), Sun)
        .Upright(new(0, 1.4f, -0.92f), b => b.Cylinder(default, 0.32f, 0.14f, Gold)
            .Disc(new(0, 0.15f, 0), 0.24f, White, 8))
        .Rod(new(0, 1.4f, -1.08f), new(0.14f, 1.56f, -1.08f), 0.03f, Red, 3));

    /// <summary>2.4 by 0.7.</summary>
    public static Mesh WineRack { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.85f, 0), new(2.4f, 1.7f, 0.7f), Wood).Panel(new(0, 0.85f, -0.36f), new(2.2f, 1.5f), Bark.Darker())
        .Repeat(15, i => b.Upright(new(i % 5 * 0.43f - 0.86f, 0.38f + i / 5 * 0.47f, -0.36f), b => b
            .Cone(default, 0.17f, 0.3f, new[] { Leaf, Velvet, Gold, Leaf }[i % 4], 4))));

    /// <summary>
    /// Three barrels stand 0.62 from the centre at 120 degrees to each other, so their axes are
    /// 0.62 × √3, or 1.07, apart. Each is 1.06 wide at the belly, which leaves a gap of barely
    /// 0.01: a fatter barrel has to move outwards. The slate band follows the staves about 0.025
    /// outside them, since the wood narrows from 0.50 to 0.47 between heights 0.72 and 0.84. The
    /// lid lies 0.04 below the rim, where the wood is 0.43 in radius, and has the same 7 sides, so
    /// its corners meet the staves.
    /// </summary>
    public static Mesh Barrels { get; } = MeshBuilder.Lazy(b => b.Around(3, b => b.At(new(0, 0, 0.62f), b => b
        .Lathe(default, Wood, 7, new(0.42f, 0), new(0.53f, 0.55f), new(0.42f, 1.1f))
        .Lathe(default, Slate, 7, new(0.52f, 0.72f), new(0.5f, 0.84f)).Disc(new(0, 1.06f, 0), 0.43f, Wicker, 7))));

    /// <summary>A spare bed, made up, 1.8 by 2.4.</summary>
    public static Mesh Bed { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(1.7f, 0.55f, 2.3f), White, 0.14f).Slab(new(0, 0, -0.4f), new(1.8f, 0.6f, 1.6f), Velvet, 0.14f)
        .Slab(new(0, 0, 1.15f), new(1.9f, 1.2f, 0.2f), Gold, 0.1f)
        .Mirrored(b => b.Dome(new(0.42f, 0.54f, 0.75f), new(0.38f, 0.18f, 0.26f), White, 6)));

    /// <summary>Two pipes on trestles along x, with a valve.</summary>
    public static Mesh Pipes(float length) => MeshBuilder.Shared(("pipes", length), b => b
        .Repeat(2, i => b.At(new(0, 0.45f, i * 0.6f - 0.3f), b => b
            .Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.22f, i == 0 ? Copper : Mint, 6)
            .Mirrored(b => b.Dome(new(length / 2, 0, 0), new(0.3f), Steel, 5)
                .Rod(new(length / 2, -0.5f, 0), new(length / 2, 0, 0), 0.3f, Steel))))
        .Repeat((int)(length / 3), i => b.Box(new(i * 3 + 1.5f - length / 2, 0.33f, 0), new(0.2f, 0.76f, 1.2f), Steel))
        .Rod(new(0.7f, 0.5f, -0.3f), new(0.7f, 1, -0.3f), 0.07f, Gold, 4)
        .Torus(new(0.7f, 1, -0.3f), 0.26f, 0.07f, Red, 6));

    /// <summary>A red carpet along z, edged and starred with gold.</summary>
    public static Mesh Carpet(float width, float length) => MeshBuilder.Shared(("carpet", width, length), b => b
        .Quad(new(0, 0.008f, 0), new(width, length), Velvet)
        .Border(new(0, 0.014f, 0), new(width - 0.24f, length - 0.24f), 0.1f, Gold, 0.12f)
        .Repeat((int)(length / 2.4f), i => b.Flat(
            new(0, 0.014f, length * ((i + 0.5f) / (int)(length / 2.4f) - 0.5f)),
            Outlines.Star(0.42f), Velvet.Lighter(0.2f))));
}
