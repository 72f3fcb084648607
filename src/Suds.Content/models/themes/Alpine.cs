/*
 * Supplies the ski lodge theme with two particle styles and a set of meshes, fixed ones through
 * MeshBuilder.Lazy and those with parameters through MeshBuilder.Shared, keyed by all their
 * arguments. Some pieces depend on each other's numbers. Flames fits inside the stones of Hearth,
 * and Cabins hangs from the cable of Lift at x = 1.3: its rods end at 2.2 + 2.3 = 4.5, the cable's
 * height. Its four cabins are 11 apart, which divides the lift's 44 evenly.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The ski lodge's furniture, and what stands in the snow round it.</summary>
public static class Alpine
{
    /// <summary>
    /// These two colours stay above the meshes, since static fields are set in textual order and a
    /// mesh drawn earlier would find them unset.
    /// </summary>
    private static readonly Color Fir = Color.Hex(0x2F9E72);
    private static readonly Color Ice = Color.Hex(0xB4E4FA);

    /// <summary>
    /// The mesh is white and the colours come from the list. At a speed of 1.3 over a lifetime of
    /// 0.7 a flame climbs about 0.9, much the same as the solid flame in Hearth.
    /// </summary>
    public static ParticleStyle Flames { get; } = new(
        MeshBuilder.Lazy(b => b.Sphere(default, new Vector3(0.4f, 0.6f, 0.4f), Color.White, 4)),
        Count: 7, Lifetime: 0.7f, [Sun, Orange, Sun.Lighter()])
    {
        // Measured from the middle to each side, so flames start within a square 0.5 across. The
        // stones of Hearth begin 0.62 from its middle, which leaves the fire inside them.
        Area = new(0.25f, 0, 0.25f),
        Velocity = new(0, 1.3f, 0),
        Size = 0.45f,
    };

    /// <summary>Flakes over 60 by 44, from a height of 6.</summary>
    public static ParticleStyle Snowfall { get; } = new(
        MeshBuilder.Lazy(b => b.At(default, new(-40, 0, 0), b => b.Disc(default, 0.5f, Color.White, 6))),
        Count: 260, Lifetime: 5, [Color.White])
    {
        // Half sizes: 30 and 22 give the 60 by 44. The height of 0 starts the flakes on one level,
        // and falling at 1.2 for a lifetime of 5 covers the 6 down to the ground. If the speed,
        // the lifetime or the height changes, another must follow, or flakes vanish in the air or
        // sink below the snow.
        Area = new(30, 0, 22),
        Velocity = new(0.3f, -1.2f, 0),
        Scatter = new(0.3f, 0.1f, 0.3f),
        Size = 0.17f,
    };

    /// <summary>An open fire in a ring of stones, 1.9 across.</summary>
    public static Mesh Hearth { get; } = MeshBuilder.Lazy(b => b
        .Disc(new(0, 0.2f, 0), 0.75f, Bark.Darker(0.5f), 8)
        .Around(8, b => b.Box(new(0, 0.2f, 0.78f), new(0.6f, 0.4f, 0.32f), Steel.Darker(0.1f)))
        .Around(4, b => b.Rod(new(0.4f, 0.22f, 0.4f), new(0, 0.55f, 0), 0.11f, Bark, 4))
        .Lathe(new(0, 0.3f, 0), Orange, 5, new(0.2f, 0), new(0.38f, 0.25f), new(0, 0.9f)));

    /// <summary>Skis in a rack, 1.9 by 0.5.</summary>
    public static Mesh Skis { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.1f, 0), new(1.9f, 0.2f, 0.5f), Bark).Box(new(0, 0.9f, 0.24f), new(1.9f, 0.1f, 0.1f), Bark)
        .Repeat(6, i => b.At(new(i / 2 * 0.62f + i % 2 * 0.2f - 0.72f, 0.1f, -0.08f), new(16, 0, 0), b => b
            .Prism(default, Outlines.Symmetric(new(0.08f, 0), new(0.08f, 1.55f), new(0, 1.75f)), 0.04f,
                new[] { Red, Sky, Sun }[i / 2])
            .Panel(new(0, 0.7f, -0.03f), new(0.16f, 0.26f), Navy))));

    /// <summary>1.4 by 0.8.</summary>
    public static Mesh Firewood { get; } = MeshBuilder.Lazy(b =>
    {
        // Positions count in half logs across and whole rows up. Logs in a row are 2 apart, or
        // 0.44, a little less than their thickness of 0.46, so they touch. The odd x values of the
        // middle row set its logs over the hollows between those below, giving rows of three, two
        // and one.
        foreach (var (x, y) in new[] { (-2, 0), (0, 0), (2, 0), (-1, 1), (1, 1), (0, 2) })
        {
            // Upright turns the log's length towards -z, so it runs from z = 0.4 to -0.4 and the
            // pale disc at its end shows the cut wood at the front. The lowest centres are at
            // 0.21, just under the radius of 0.23, so the pile doesn't float.
            b.Upright(new(x * 0.22f, 0.21f + y * 0.36f, 0.4f), b => b
                .Rod(default, new(0, 0.8f, 0), 0.23f, Bark, 6).Disc(new(0, 0.8f, 0), 0.23f, Wicker.Lighter(0.35f), 6));
        }
    });

    /// <summary>A fir with baubles and a star, 1.3 across and 1.9 high.</summary>
    public static Mesh FestiveTree { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 0.26f, 0.3f, Red, 5)
        .Repeat(3, i => b.Cone(new(0, 0.3f + i * 0.4f, 0), 0.65f - i * 0.14f, 0.75f, Fir.Lighter(i * 0.08f), 7))
        .Repeat(6, i => b.At(default, new(0, 110 + i % 3 * 60 + i / 3 * 25, 0), b => b
            .Sphere(new(0, 0.45f + i / 3 * 0.42f, 0.53f - i / 3 * 0.14f), 0.1f, i % 2 == 0 ? Red : White, 4)))
        .At(new(0, 1.9f, 0), new(-50, 0, 0), b => b.Flat(default, Outlines.Star(0.22f), Gold)));

    /// <summary>
    /// The head reaches down to 0.86 and the body up to 1.02, and the scarf from 0.9 to 1.05 covers
    /// the join. The nose is a cone laid over by Upright to point towards -z, with its base inside
    /// the head. The bobble is centred on the hat's tip, at 1.58 + 0.5 = 2.08, so it moves with the
    /// hat's height.
    /// </summary>
    public static Mesh Snowman { get; } = MeshBuilder.Lazy(b => b
        .Dome(new(0, 0.4f, 0), new(0.62f), White, 8, 135).Sphere(new(0, 1.3f, 0), 0.44f, White)
        .Cylinder(new(0, 0.9f, 0), 0.42f, 0.15f, Red, 7).Box(new(0.24f, 0.75f, -0.53f), new(0.18f, 0.42f, 0.1f), Red)
        .Cone(new(0, 1.58f, 0.08f), 0.32f, 0.5f, Sky, 6).Sphere(new(0, 2.08f, 0.08f), 0.11f, Sun, 4)
        .Upright(new(0, 1.33f, -0.4f), b => b.Cone(default, 0.09f, 0.4f, Orange, 4))
        .Mirrored(b => b.Sphere(new(0.16f, 1.48f, -0.35f), 0.06f, Ink, 4)
            .Rod(new(0.4f, 0.75f, 0), new(1.05f, 1.15f, 0), 0.04f, Bark, 3)));

    /// <summary>0.8 by 1.5.</summary>
    public static Mesh Sledge { get; } = MeshBuilder.Lazy(b => b
        .Repeat(4, i => b.Box(new(0, 0.3f, i * 0.28f - 0.3f), new(0.8f, 0.06f, 0.22f), Wicker))
        .Mirrored(b => b.Box(new(0.32f, 0.14f, 0.1f), new(0.07f, 0.28f, 1.3f), Red)
            .Rod(new(0.32f, 0.08f, -0.5f), new(0.32f, 0.5f, -0.82f), 0.06f, Red, 4)));

    /// <summary>
    /// Both domes are sunk by 0.06, so that their rims are hidden in the ground rather than resting
    /// on it. They overlap, and the drift runs from x = -1.5 to 2, which puts its middle to the
    /// right of the origin.
    /// </summary>
    public static Mesh Drift { get; } = MeshBuilder.Lazy(b => b
        .Dome(new(0, -0.06f, 0), new(1.5f, 0.5f, 1), White, 7)
        .Dome(new(1.1f, -0.06f, -0.5f), new(0.9f, 0.35f, 0.7f), White, 7));

    /// <summary>A frozen pond, 9 by 6.</summary>
    public static Mesh Pond { get; } = MeshBuilder.Lazy(b => b.Scaled(new(1.5f, 1, 1), b => b
        .Torus(new(0, -0.08f, 0), 3, 0.3f, White, 14).Disc(default, 3, Ice, 14)
        .Repeat(3, i => b.Border(
            new(i * 0.8f - 0.8f, 0.01f, i % 2 * 0.9f - 0.4f), new(2.2f), 0.05f, Ice.Lighter(0.6f), 1.1f))));

    /// <summary>
    /// The white belly is a second, smaller body moved forwards: it reaches z = -0.38 where the
    /// navy one stops at -0.33, so it breaks through at the front and stays hidden behind. Moving
    /// or resizing either body changes how much white shows. The beak is turned towards -z, and the
    /// feet stick out on the same side.
    /// </summary>
    public static Mesh Penguin { get; } = MeshBuilder.Lazy(b => b
        .Dome(new(0, 0.4f, 0), new(0.36f, 0.6f, 0.33f), Navy, 7, 135)
        .Sphere(new(0, 0.42f, -0.14f), new Vector3(0.26f, 0.42f, 0.24f), White, 6)
        .Upright(new(0, 0.76f, -0.24f), b => b.Cone(default, 0.08f, 0.22f, Orange, 4))
        .Mirrored(b => b.Disc(new(0.16f, 0.03f, -0.3f), 0.14f, Orange, 4)
            .Sphere(new(0.1f, 0.88f, -0.18f), 0.045f, White, 4)
            .Rod(new(0.28f, 0.62f, 0), new(0.56f, 0.35f, 0), 0.07f, Navy, 3)));

    /// <summary>A lantern on a post, under a cap of snow.</summary>
    public static Mesh Lantern { get; } = MeshBuilder.Lazy(b => b
        .Rod(default, new(0, 1.7f, 0), 0.08f, Bark, 4).Box(new(0, 1.85f, 0), new(0.36f, 0.42f, 0.36f), Sun.Lighter())
        .Cone(new(0, 2.05f, 0), 0.36f, 0.28f, White, 5));

    /// <summary>A ski lift along z, 44 long.</summary>
    public static Mesh Lift { get; } = MeshBuilder.Lazy(b => b
        .Repeat(4, i => b.At(new(0, 0, i * 14 - 21), b => b
            .Cone(default, 0.3f, 4.6f, Slate, 6, 0.16f).Box(new(0, 4.6f, 0), new(3, 0.22f, 0.3f), Slate)))
        .Around(2, b => b.Rod(new(1.3f, 4.5f, -22), new(1.3f, 4.5f, 22), 0.04f, Navy, 3)));

    /// <summary>The cabins on one of the <see cref="Lift"/>'s two cables.</summary>
    public static Mesh Cabins { get; } = MeshBuilder.Lazy(b => b.Repeat(4, i => b.At(new(1.3f, 2.2f, i * 11 - 18), b => b
        .Rod(new(0, 1.3f, 0), new(0, 2.3f, 0), 0.05f, Navy, 3)
        .Slab(default, new(1.3f, 1.4f, 1.5f), i % 2 == 0 ? Red : Sun, 0.2f)
        .Box(new(0, 0.85f, 0), new(1.34f, 0.45f, 1.1f), Glass)
        .Box(new(0, 0.85f, 0), new(0.9f, 0.45f, 1.54f), Glass))));

    /// <summary>A timber house with lit windows under deep snow, 5.4 by 4.</summary>
    public static Mesh Chalet(Color shutters) => MeshBuilder.Shared(("chalet", shutters), b => b
        .Repeat(5, i => b.Box(new(0, 0.22f + i * 0.44f, 0), new(5, 0.44f, 4), Wood.Darker(i % 2 * 0.1f + 0.08f)))
        .Prism(new(0, 2.2f, 0), Outlines.Gable(5, 2.1f), 4, Cream)
        .Mirrored(b => b
            .At(new(0, 4.35f, 0), new(0, 0, -40), b => b
                .Box(new(1.85f, 0, 0), new(3.8f, 0.18f, 4.5f), Bark)
                .Slab(new(1.7f, 0.08f, 0), new(3.9f, 0.34f, 4.6f), White, 0.25f))
            .Panel(new(1.55f, 1.25f, -2.01f), new(1.4f, 0.8f), shutters)
            .Panel(new(1.55f, 1.25f, -2.02f), new(0.7f, 0.8f), Sun.Lighter()))
        .Panel(new(0, 0.9f, -2.01f), new(1.1f, 1.8f), shutters.Darker())
        .Prism(new(0, 2.95f, -2), Outlines.Heart(0.7f), 0.06f, shutters)
        .Box(new(1.4f, 3.9f, 0.6f), new(0.6f, 1.4f, 0.6f), Slate));

    /// <summary>A knitted rug with a snowflake in the middle.</summary>
    public static Mesh Rug(float width, float depth, Color color) =>
        MeshBuilder.Shared(("knitted rug", width, depth, color), b => b
        .Mark(new(0, 0.008f, 0), new(width, depth), color)
        .Border(new(0, 0.014f, 0), new(width - 0.3f, depth - 0.3f), 0.08f, Cream, 0.1f)
        .Flat(new(0, 0.014f, 0), Outlines.Star(Math.Min(width, depth) * 0.24f, 8, 0.55f), Cream)
        .Around(2, b => b.Repeat((int)(width / 0.5f) - 1, i => b.Disc(
            new((i + 1 - (int)(width / 0.5f) / 2f) * 0.5f, 0.014f, depth / 2 - 0.46f), 0.15f, Cream, 4))));
}
