/*
 * Models decorations as meshes built from simple solids. Pieces without parameters are properties
 * that go through MeshBuilder.Lazy, while those with a colour or length go through
 * MeshBuilder.Shared, keyed by a word and that argument. Trees and pines each have one drawing
 * method behind two variants, so an edit there alters both. Thin details such as labels and flower
 * centres sit a few thousandths to a hundredth in front of their surface, since coinciding faces
 * would flicker.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Greenery and furniture that only decorate. Whatever has a front faces -z.</summary>
public static class Scenery
{
    /// <summary>A pot plant, 0.9 wide and 1.3 high.</summary>
    public static Mesh Plant { get; } = MeshBuilder.Lazy(b => b
        .Lathe(default, Coral, 7, new(0.22f, 0), new(0.3f, 0.38f))
        .Cylinder(new(0, 0.36f, 0), 0.34f, 0.11f, Coral.Lighter(0.25f), 7).Disc(new(0, 0.476f, 0), 0.27f, Bark, 7)
        .Around(5, b => b.At(new(0, 0.78f, 0.24f), new(38, 0, 0),
            b => b.Sphere(default, new Vector3(0.19f, 0.4f, 0.08f), Leaf, 4)))
        .Sphere(new(0, 0.92f, 0), new Vector3(0.16f, 0.42f, 0.16f), Leaf.Lighter(0.2f), 5));

    /// <summary>A round tree, 2.4 wide and 3.4 high.</summary>
    public static Mesh Tree { get; } = MeshBuilder.Lazy(b => DrawTree(b, Leaf));

    /// <summary>
    /// The same shape as Tree, with only the leaf colour changed.
    /// </summary>
    public static Mesh Blossom { get; } = MeshBuilder.Lazy(b => DrawTree(b, Rose.Lighter(0.2f)));

    public static Mesh Pine { get; } = MeshBuilder.Lazy(b => DrawPine(b, snowy: false));

    public static Mesh SnowyPine { get; } = MeshBuilder.Lazy(b => DrawPine(b, snowy: true));

    /// <summary>
    /// The trunk is four flared pieces, 0.7 apart and pushed sideways by the square of their index
    /// (0, 0.03, 0.12, 0.27), so it curves more towards the top. Each ends in a point at 0.8, which
    /// reaches into the next piece, and the last point meets the crown at 2.9. The bend lifts a
    /// leaf by about 0.16 at z = 0.55 and drops its tip, at z = 1.65, to about 0.5 below its root.
    /// </summary>
    public static Mesh Palm { get; } = MeshBuilder.Lazy(b => b
        .Repeat(4, i => b.Lathe(new(i * i * 0.03f, i * 0.7f, 0), i % 2 == 0
            ? Wood : Wicker, 6, new(0.15f, 0), new(0.22f, 0.68f), new(0, 0.8f)))
        .At(new(0.28f, 2.9f, 0), b => b
            .Around(3, b => b.Sphere(new(0, -0.16f, 0.24f), 0.16f, Bark, 4))
            .Around(6, b => b.Bent(p => p with { Y = p.Y + p.Z * (0.6f - p.Z * 0.55f) }, b => b
                .Sphere(new(0, 0, 0.8f), new Vector3(0.36f, 0.1f, 0.85f), Leaf, 6)))));

    /// <summary>
    /// Neither dome is on the origin, but together they reach from x = -0.78 to 0.82, so the bush
    /// is still nearly centred.
    /// </summary>
    public static Mesh Bush { get; } = MeshBuilder.Lazy(b => b
        .Dome(new(-0.2f, 0.2f, 0), new(0.58f), Leaf, 7, 112)
        .Dome(new(0.4f, 0.15f, -0.1f), new(0.42f), Leaf.Lighter(0.15f), 6, 112));

    /// <summary>
    /// The outer At turns by 20, 140 and 260 degrees and the inner one moves the flower outwards.
    /// Kept apart like this, the turn carries the offset round the middle; in a single At the three
    /// flowers would share one spot. The colours are picked by index, so a fourth flower needs a
    /// fourth colour.
    /// </summary>
    public static Mesh Flowers { get; } = MeshBuilder.Lazy(b => b
        .Dome(default, new(0.55f, 0.25f, 0.45f), Leaf, 6)
        .Repeat(3, i => b.At(default, new(0, i * 120 + 20, 0), b => b.At(new(0, 0.27f, 0.24f), new(15, 0, 0), b => b
            .Disc(default, 0.15f, new[] { Rose, White, Coral }[i], 5).Disc(new(0, 0.01f, 0), 0.06f, Sun, 4)))));

    /// <summary>
    /// The small stone overlaps the large one and reaches x = 0.85, against -0.6 on the other side,
    /// so the rock is wider towards +x.
    /// </summary>
    public static Mesh Rock { get; } = MeshBuilder.Lazy(b => b
        .Dome(default, new(0.6f, 0.5f, 0.5f), Steel, 5).Dome(new(0.55f, 0, -0.25f), new(0.3f), Steel.Darker(0.1f), 5));

    /// <summary>1.9 by 0.7.</summary>
    public static Mesh Bench { get; } = MeshBuilder.Lazy(b => b
        .Repeat(2, i => b
            .Box(new(0, 0.42f, i * 0.26f - 0.2f), new(1.9f, 0.08f, 0.22f), Wicker)
            .Box(new(0, 0.64f + i * 0.24f, 0.24f + i * 0.04f), new(1.9f, 0.19f, 0.08f), Wicker))
        .Mirrored(b => b.Box(new(0.75f, 0.19f, -0.02f), new(0.1f, 0.38f, 0.52f), Navy)
            .Box(new(0.75f, 0.48f, 0.34f), new(0.1f, 0.96f, 0.08f), Navy)));

    /// <summary>A row of three waiting-room seats, 2.1 by 0.7.</summary>
    public static Mesh Seats { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.16f, 0.05f), new(1.8f, 0.32f, 0.25f), Slate)
        .Repeat(3, i => b.At(new(i * 0.7f - 0.7f, 0.32f, 0), b => b
            .Slab(default, new(0.62f, 0.14f, 0.6f), i == 1 ? Sun : Coral, 0.08f)
            .Slab(new(0, 0, 0.27f), new(0.62f, 0.62f, 0.16f), i == 1 ? Sun : Coral, 0.08f))));

    /// <summary>
    /// The post ends in a cup at 2.6, and the globe, whose underside is at 2.52, sinks into it. The
    /// cap starts at 3.06, below the globe's top at 3.12, so no gap shows at either joint.
    /// </summary>
    public static Mesh StreetLamp { get; } = MeshBuilder.Lazy(b => b
        .Lathe(default, Navy, 6, new(0.2f, 0), new(0.16f, 0.4f), new(0.07f, 0.55f), new(0.06f, 2.5f), new(0.16f, 2.6f))
        .Sphere(new(0, 2.82f, 0), 0.3f, Cream, 7).Cone(new(0, 3.06f, 0), 0.2f, 0.2f, Navy, 6));

    /// <summary>Shelves of soap and towels, 2 by 0.6 and 1.5 high.</summary>
    public static Mesh Shelves { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.7f, 0.27f), new(2, 1.4f, 0.06f), Wicker.Darker(0.12f))
        .Mirrored(b => b.Prism(new(0.97f, 0, 0), Outlines.Symmetric(new(0.04f, 0), new(0.04f, 1.15f)), 0.6f, Wicker))
        .Repeat(3, row => b.At(new(0, 0.08f + row * 0.52f, row * 0.06f), b => b
            .Box(default, new(1.9f, 0.07f, 0.6f - row * 0.12f), Wicker.Lighter(0.25f))
            .Repeat(4, i => b.At(new(i * 0.45f - 0.67f, 0.035f, -0.08f), b =>
            {
                // The step of 3 per row shifts the colours, so that the rows start at 0, 3 and 6,
                // and the last row wraps round to 6, 7, 0, 1. ElementAt throws if the palette has
                // fewer than eight colours.
                var color = Materials.ClothColors.Values.ElementAt((row * 3 + i) % 8);
                // Bottles and boxes alternate along a row and from row to row, like a chessboard.
                if ((row + i) % 2 == 0)
                    b.Lathe(default, color, 5, new(0.14f, 0), new(0.14f, 0.22f), new(0.05f, 0.3f))
                        .Cylinder(new(0, 0.29f, 0), 0.06f, 0.08f, White, 4);
                else
                    b.Box(new(0, 0.15f, 0), new(0.32f, 0.3f, 0.24f), color)
                        .Panel(new(0, 0.15f, -0.126f), new(0.2f, 0.13f), White);
            })))));

    /// <summary>A drinks machine, 1.1 by 0.8 and 1.9 high.</summary>
    public static Mesh VendingMachine { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(1.1f, 1.9f, 0.8f), Red, 0.08f)
        .Panel(new(-0.12f, 1.18f, -0.406f), new(0.66f, 1.05f), Glass)
        .Repeat(9, i => b.Panel(new(i % 3 * 0.2f - 0.32f, i / 3 * 0.32f + 0.86f, -0.412f), new(0.13f, 0.22f),
            Materials.ClothColors.Values.ElementAt(i % 8)))
        .Panel(new(0.35f, 1.25f, -0.406f), new(0.14f, 0.4f), White)
        .Panel(new(-0.12f, 0.36f, -0.406f), new(0.6f, 0.2f), Ink));

    /// <summary>Washing hung out between two posts, 3.6 along x.</summary>
    public static Mesh WashingLine { get; } = MeshBuilder.Lazy(b => b
        .Mirrored(b => b.Cylinder(new(1.8f, 0, 0), 0.06f, 1.7f, Wood, 5))
        .Rod(new(-1.8f, 1.6f, 0), new(1.8f, 1.6f, 0), 0.02f, White, 3)
        .Repeat(3, i => b.At(new(i * 1.05f - 1.05f, 1.3f, -0.13f), new(24, 0, 0), b => b
            .Prism(default, Outlines.Shirt(0.88f), 0.03f, new[] { Coral, White, Sky }[i]))));

    /// <summary>
    /// The three bands meet at shared rings, radius 0.85 at height 2 and radius 0.42 at 2.18. Move
    /// a ring in both of its bands, or the canopy opens.
    /// </summary>
    public static Mesh Parasol(Color color) => MeshBuilder.Shared(("parasol", color), b => b
        .Rod(default, new(0, 2, 0), 0.04f, White)
        .Lathe(default, color, 8, new(1.25f, 1.7f), new(0.85f, 2))
        .Lathe(default, White, 8, new(0.85f, 2), new(0.42f, 2.18f))
        .Cone(new(0, 2.18f, 0), 0.42f, 0.1f, color));

    /// <summary>A picket fence along x, 0.85 high.</summary>
    public static Mesh Fence(float length) => MeshBuilder.Shared(("fence", length), b =>
    {
        // Rounds down, so pickets stand at least 0.55 apart, except that a very short fence still
        // gets two. A length of 3 gives 5 pickets.
        var pickets = Math.Max(2, (int)(length / 0.55f));
        // Each picket stands in the middle of an equal share of the length: for 3 and 5 pickets,
        // at -1.2, -0.6, 0, 0.6 and 1.2. The half gap left at both ends keeps the spacing even
        // where fences of one length are joined.
        b.Box(new(0, 0.45f, 0.06f), new(length, 0.12f, 0.06f), White.Darker(0.08f)).Repeat(pickets, i => b.Prism(
            new(length * ((i + 0.5f) / pickets - 0.5f), 0, 0),
            Outlines.Symmetric(new(0.12f, 0), new(0.12f, 0.7f), new(0, 0.85f)), 0.07f, White));
    });

    /// <summary>A clipped hedge along x, 0.8 deep and high.</summary>
    public static Mesh Hedge(float length) =>
        MeshBuilder.Shared(("hedge", length), b => b.Slab(default, new(length, 0.8f, 0.8f), Leaf, 0.25f));

    /// <summary>
    /// The two smaller domes are moved towards -z, the front, and differ in shade from the main
    /// one, so the crown looks uneven from there.
    /// </summary>
    public static void DrawTree(MeshBuilder b, Color leaves) => b
        .Lathe(default, Bark, 6, new(0.28f, 0), new(0.17f, 0.35f), new(0.15f, 1.5f))
        .Dome(new(0, 2.25f, 0), new(1.08f, 1.02f, 1.08f), leaves, 9, 150)
        .Dome(new(0.6f, 2.7f, -0.35f), new(0.6f), leaves.Lighter(0.16f), 7, 140)
        .Dome(new(-0.7f, 1.9f, -0.45f), new(0.56f), leaves.Darker(0.08f), 7, 140);

    /// <summary>
    /// Three tiers stand 0.8 apart but are 1.35 tall, so each hides the tip of the one below.
    /// Scaling narrows them to 1, 0.78 and 0.56 without changing their height, and the turn of 25
    /// degrees keeps their corners from lining up. The snow cone has radius 0.93 at a height where
    /// the green one has about 0.89, so it lies just outside it.
    /// </summary>
    private static void DrawPine(MeshBuilder b, bool snowy) => b
        .Rod(default, new(0, 0.8f, 0), 0.18f, Bark)
        .Repeat(3, i => b.At(new(0, 0.6f + i * 0.8f, 0), new(0, i * 25, 0), new(1 - i * 0.22f, 1, 1 - i * 0.22f), b => b
            .Cone(default, 1.15f, 1.35f, Color.Lerp(Leaf, Mint, 0.4f).Darker(0.3f - i * 0.1f), 7)
            .With(snowy ? b => b.Cone(new(0, 0.3f, 0), 0.93f, 1.1f, White, 7) : null)));
}
