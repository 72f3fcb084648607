/*
 * Builds sports equipment, a tennis court, a pool and a grandstand as low-poly meshes from chained
 * mesh builder calls. Fixed models are static properties made by MeshBuilder.Lazy; Grandstand
 * takes a colour, so it goes through MeshBuilder.Shared with that colour in its key. Pool and
 * Grandstand pick their people's colours from the two arrays by index arithmetic, which gives the
 * same crowd on each build. Trophy and Podium share DrawCup, which draws into whichever builder it
 * is handed.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The sports club's equipment, and the grounds round it.</summary>
public static class Sports
{
    /// <summary>
    /// Pool reads the first four entries directly by lane, while Grandstand wraps round with (i * 3
    /// + tier) % Length. With seven entries the front tier takes 0, 3, 6, 2, 5, five different
    /// ones; a length divisible by 3 would repeat sooner, as six entries would give 0, 3, 0, 3, 0.
    /// </summary>
    private static readonly Color[] Shirts = [Red, White, Sun, Sky, Red, Mint, Orange];
    /// <summary>
    /// Pool indexes this by lane, 0 to 3, without wrapping, so fewer than four entries would throw
    /// when the pool is built. Grandstand wraps, and each tier starts three entries further on, so
    /// the second begins with the last face.
    /// </summary>
    private static readonly Color[] Faces = [Looks.Fair, Looks.Tan, Looks.Peach, Looks.Umber];

    /// <summary>3 by 0.8, open towards -z.</summary>
    public static Mesh Goal { get; } = MeshBuilder.Lazy(b => b
        .Rod(new(-1.55f, 1.3f, -0.4f), new(1.55f, 1.3f, -0.4f), 0.08f, White)
        .Mirrored(b => b.Rod(new(1.5f, 0, -0.4f), new(1.5f, 1.3f, -0.4f), 0.08f, White))
        .Repeat(9, i => b.Rod(new(i * 0.375f - 1.5f, 1.3f, -0.4f), new(i * 0.375f - 1.5f, 0, 0.4f), 0.022f, White, 3))
        .Repeat(4, i => b.Rod(
            new(-1.5f, i * 0.32f + 0.03f, 0.4f - i * 0.2f), new(1.5f, i * 0.32f + 0.03f, 0.4f - i * 0.2f),
            0.022f, White, 3)));

    /// <summary>
    /// The five outer patches are tipped 63 degrees from the top one, close to the 63.4 degrees
    /// between neighbouring pentagons on a real football. Only these six are drawn, which leaves
    /// the underside plain. A patch is flat, and its rim lies about 0.33 from the centre, clear of
    /// the 0.32 sphere.
    /// </summary>
    public static Mesh Football { get; } = MeshBuilder.Lazy(b => b.At(new(0, 0.32f, 0), new(-35, 0, 0), b => b
        .Sphere(default, 0.32f, White).Disc(new(0, 0.322f, 0), 0.11f, Ink, 5)
        .Around(5, b => b.At(default, new(63, 0, 0), b => b.Disc(new(0, 0.315f, 0), 0.1f, Ink, 5)))));

    /// <summary>
    /// The pennant's hoist runs from 0.85 to 0.85 + 0.45 = 1.3, exactly the top of the pole, so a
    /// change to the pole's height has to move the pennant too.
    /// </summary>
    public static Mesh CornerFlag { get; } = MeshBuilder.Lazy(b => b
        .Rod(default, new(0, 1.3f, 0), 0.04f, White, 4)
        .Prism(new(0, 0.85f, 0), [new(0, 0), new(0.6f, 0.22f), new(0, 0.45f)], 0.04f, Sun));

    /// <summary>A basket on its post, 2.7 high.</summary>
    public static Mesh Basket { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 0.2f, 0.8f, Denim, 6).Rod(default, new(0, 2.1f, 0), 0.07f, Steel)
        .Box(new(0, 2.25f, -0.1f), new(1.3f, 0.9f, 0.07f), White)
        .Upright(new(0, 2.18f, -0.145f), b => b.Line(default, Outlines.Rectangle(0.55f, 0.42f), 0.07f, Red, closed: true))
        .Lathe(new(0, 1.55f, -0.45f), White, 6, new(0.15f, 0), new(0.26f, 0.38f))
        .Torus(new(0, 1.95f, -0.45f), 0.29f, 0.045f, Orange, 8));

    /// <summary>1.9 by 0.7.</summary>
    public static Mesh BallRack { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(1.9f, 0.35f, 0.7f), Denim, 0.08f)
        .Repeat(3, i => b.At(new(i * 0.6f - 0.6f, 0.56f, 0), new(60, i * 70, 0), b => b
            .Sphere(default, 0.28f, Orange, 6).Lathe(default, Bark, 6, new(0.29f, -0.02f), new(0.29f, 0.02f)))));

    /// <summary>1.5 along x.</summary>
    public static Mesh Hurdle { get; } = MeshBuilder.Lazy(b => b
        .Mirrored(b => b.Rod(new(0.7f, 0, 0), new(0.7f, 0.7f, 0), 0.04f, Steel, 4))
        .Repeat(5, i => b.Box(new(i * 0.3f - 0.6f, 0.7f, 0), new(0.3f, 0.2f, 0.08f), i % 2 == 0 ? White : Navy)));

    /// <summary>A gold cup on a plinth, 0.8 wide.</summary>
    public static Mesh Trophy { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(0.8f, 0.6f, 0.8f), Navy, 0.06f).With(b => DrawCup(b, new(0, 0.6f, 0), Gold)));

    /// <summary>2.7 by 0.9.</summary>
    public static Mesh Podium { get; } = MeshBuilder.Lazy(b => b.Repeat(3, i =>
    {
        // The entries run along x from -0.9 to 0.9, so the tallest, gold step is second in the
        // table to stand in the middle. The one metal colours both the star and the cup of its
        // step.
        var (height, metal) = new[] { (0.5f, Steel), (0.8f, Gold), (0.3f, Wood) }[i];
        // Boxes are placed by their centre, so height / 2 stands each one on the floor. The star
        // lies 0.01 in front of the face at -0.45 and shrinks with its step, from a size of 0.304
        // on the tallest to 0.114 on the lowest. The outer cups are scaled to 0.7, so their
        // handles reach about 0.35 sideways and keep clear of the middle cup's 0.5 across the 0.9
        // between centres.
        b.At(new(i * 0.9f - 0.9f, 0, 0), b => b
            .Box(new(0, height / 2, 0), new(0.9f, height, 0.9f), White)
            .Quad(new(0, height + 0.01f, 0), new(0.76f), Denim)
            .Upright(new(0, height / 2, -0.46f), b => b.Flat(default, Outlines.Star(height * 0.38f), metal))
            .At(new(0, height, 0), default, new(i == 1 ? 1 : 0.7f), b => DrawCup(b, default, metal)));
    }));

    /// <summary>2.4 by 0.6, and 1.5 high.</summary>
    public static Mesh Lockers { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.75f, 0), new(2.4f, 1.5f, 0.6f), Navy.Lighter(0.15f))
        .Repeat(4, i => b.Upright(new(i * 0.58f - 0.87f, 0.77f, -0.31f), b => b
            .Quad(default, new(0.5f, 1.3f), i % 2 == 0 ? Sun : Red)
            .Flat(new(0, 0.01f, 0.2f), Outlines.Shirt(0.42f), White))));

    /// <summary>A barbell on its stand, 2 by 0.8.</summary>
    public static Mesh Weights { get; } = MeshBuilder.Lazy(b => b
        .Slab(new(0, 0, -0.1f), new(0.55f, 0.4f, 1), Red, 0.1f)
        .Rod(new(-1, 0.85f, 0.2f), new(1, 0.85f, 0.2f), 0.04f, Steel, 4)
        .Mirrored(b => b.Box(new(0.45f, 0.42f, 0.2f), new(0.08f, 0.84f, 0.08f), White)
            .Sphere(new(0.78f, 0.85f, 0.2f), new Vector3(0.14f, 0.34f, 0.34f), Navy, 6)));

    /// <summary>
    /// The lamps fill three columns and two rows: i % 3 is the column and i / 3, an integer
    /// division, the row, so lamp 4 lands at x = 0, y = 0.25. Multiplying by 0.5f before dividing
    /// would turn the rows into a slant. They are drawn inside the head's tilted frame, 0.01 in
    /// front of its face, and so tip with it.
    /// </summary>
    public static Mesh Floodlight { get; } = MeshBuilder.Lazy(b => b
        .Cone(default, 0.2f, 4, Steel, 5, 0.1f)
        .At(new(0, 4.2f, -0.1f), new(20, 0, 0), b => b.Box(default, new(1.7f, 1.1f, 0.2f), Navy)
            .Repeat(6, i => b.Upright(new(i % 3 * 0.52f - 0.52f, i / 3 * 0.5f - 0.25f, -0.11f),
                b => b.Disc(default, 0.21f, Sun.Lighter(0.65f), 6)))));

    /// <summary>8 by 13.</summary>
    public static Mesh TennisCourt { get; } = MeshBuilder.Lazy(b => b
        .Mark(default, new(8, 13), Mint.Darker(0.15f), 0.5f).Quad(new(0, 0.005f, 0), new(6, 11), Denim.Lighter(0.12f))
        .Line(new(0, 0.01f, 0), Outlines.Rectangle(6, 11), 0.12f, White, closed: true)
        .Line(new(0, 0.01f, 0), Outlines.Rectangle(4.4f, 6), 0.1f, White, closed: true)
        .Repeat(3, i => b.Quad(new(i * 2.2f - 2.2f, 0.01f, 0), new(0.1f, i == 1 ? 6 : 11), White))
        .Box(new(0, 0.4f, 0), new(6.6f, 0.7f, 0.03f), Navy).Box(new(0, 0.8f, 0), new(6.6f, 0.12f, 0.08f), White)
        .Mirrored(b => b.Cylinder(new(3.3f, 0, 0), 0.09f, 0.95f, Sun, 5))
        .Repeat(3, i => b.Sphere(new(i * 1.7f - 2, 0.14f, i * i * 1.7f - 3.6f), 0.14f, Lime, 5)));

    /// <summary>8.4 by 13, with a swimmer in most lanes.</summary>
    public static Mesh Pool { get; } = MeshBuilder.Lazy(b => b
        .Mark(default, new(8.4f, 13), White, 0.5f).Quad(new(0, 0.005f, 0), new(6.8f, 11.4f), Water)
        .Repeat(3, rope => b.Repeat(14, i => b.Quad(
            new(rope * 1.7f - 1.7f, 0.01f, i * 0.8f - 5.2f), new(0.15f, 0.7f), i % 2 == 0 ? Red : White)))
        .Repeat(4, lane => b.At(new(lane * 1.7f - 2.55f, 0, 0), b => b
            .Quad(new(0, 0.01f, 0), new(0.2f, 9.6f), Water.Darker(0.12f))
            .Slab(new(0, 0, 6), new(0.7f, 0.4f, 0.7f), Sun, 0.06f)
            .At(new(0, 0, lane * 7 % 5 * 1.6f - 3.4f), b => b
                .Hoop(new(0, 0.015f, 0), 0.55f, 0.09f, White, 10).Dome(new(0, 0.1f, 0), new(0.36f), Faces[lane], 7, 110)
                .Dome(new(0, 0.22f, 0.06f), new(0.37f, 0.32f, 0.37f), Shirts[lane], 7)))));

    /// <summary>A terrace of fans above a tunnel, 7 by 4.</summary>
    public static Mesh Grandstand(Color seats) => MeshBuilder.Shared(("grandstand", seats), b => b
        .Box(new(0, 0.95f, 0), new(7.2f, 1.9f, 4), White)
        .Panel(new(0, 1.65f, -2.01f), new(7.2f, 0.3f), seats).Panel(new(0, 0.72f, -2.01f), new(1.5f, 1.44f), Navy)
        .Mirrored(b => b.Panel(new(2.2f, 0.8f, -2.01f), new(2.2f, 0.9f), Sun)
            .Upright(new(2.2f, 0.8f, -2.02f), b => b.Flat(default, Outlines.Shirt(0.8f), seats)))
        .Repeat(3, tier => b.At(new(0, 1.9f, tier * 1.2f - 1.1f), b => b
            .Box(new(0, tier * 0.25f + 0.1f, 0), new(7, tier * 0.5f + 0.2f, 1.2f), seats.Darker(tier * 0.08f))
            .Repeat(5, i => b.At(new(i * 1.3f - 2.8f + tier % 2 * 0.5f, tier * 0.5f + 0.2f, 0), b => b
                .Dome(default, new(0.34f, 0.55f, 0.28f), Shirts[(i * 3 + tier) % Shirts.Length], 5)
                .Sphere(new(0, 0.72f, 0), 0.28f, Faces[(i + tier * 3) % Faces.Length], 5))))));

    /// <summary>
    /// Draws a cup 0.8 high that stands on foot; a caller that wants another size scales the
    /// builder round the call, as Podium does. The lathe points are pairs of radius and height,
    /// from the base through the thin stem to the rim. The darker disc lies 0.01 under the rim and
    /// fills the mouth. Each handle is two rods whose ends lie just inside the bowl: at height 0.74
    /// the wall is at about 0.31 and the rod ends at 0.28. Moving the profile inwards would leave
    /// the handles hanging free.
    /// </summary>
    private static void DrawCup(MeshBuilder b, Vector3 foot, Color metal) => b.At(foot, b => b
        .Lathe(default, metal, 7, new(0.22f, 0), new(0.06f, 0.14f), new(0.07f, 0.3f), new(0.28f, 0.5f), new(0.32f, 0.8f))
        .Disc(new(0, 0.79f, 0), 0.32f, metal.Darker(0.2f), 7)
        .Mirrored(b => b.Rod(new(0.15f, 0.38f, 0), new(0.5f, 0.72f, 0), 0.04f, metal, 3)
            .Rod(new(0.5f, 0.72f, 0), new(0.28f, 0.74f, 0), 0.04f, metal, 3)));
}
