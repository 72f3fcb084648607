/*
 * Holds the meshes for the quay, the water and the lots, drawn in code around an origin at ground
 * level or at the water's edge. Shapes without parameters are properties built with
 * MeshBuilder.Lazy; the others are methods that call MeshBuilder.Shared with a key. That key holds
 * a name of its own and every argument that the drawing reads, so a new parameter has to join it,
 * or different shapes would have equal keys. Some meshes contain others, such as the dinghy its
 * rowboat.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The meshes that the city maps are built from. Boats and buses head towards +z.</summary>
public static class Waterfront
{
    /// <summary>An arrow on the paving that points to +z.</summary>
    public static Mesh Waymark { get; } = MeshBuilder.Lazy(b => b
        .Flat(new(0, 0.03f, 0.02f), Outlines.Arrow(1.25f), Orange.Darker(0.1f))
        .Flat(new(0, 0.04f, 0), Outlines.Arrow(0.95f), Sun));

    /// <summary>A fairground wheel that lies flat, to be stood up by its hub.</summary>
    public static Mesh Wheel { get; } = MeshBuilder.Lazy(b => b
        .Torus(default, 2.5f, 0.09f, White, 20).Torus(default, 1.4f, 0.07f, Rose, 14).Sphere(default, 0.42f, Sun)
        .Repeat(10, i => b.At(default, new(0, i * 36, 0), b => b
            .Rod(default, new(0, 0, 2.5f), 0.05f, White, 4)
            .Sphere(new(0, 0, 2.5f), 0.46f, new[] { Coral, Sun, Mint, Sky, Grape }[i % 5], 7)
            .Dome(new(0, 0.3f, 2.5f), new(0.3f, 0.2f, 0.3f), Glass, 6))));

    /// <summary>A flower bed along z, 1 by 4.2.</summary>
    public static Mesh Planter { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(1, 0.5f, 4.2f), Coral.Lighter(0.2f), 0.12f).Quad(new(0, 0.51f, 0), new(0.7f, 3.9f), Bark)
        .Repeat(5, i => b.Add(i % 2 == 0 ? Scenery.Flowers : Scenery.Bush, new(0, 0.5f, (i - 2) * 0.8f), 90, 0.8f)));

    /// <summary>
    /// The rails reach 1.18 to either side, 0.06 past the posts, so one piece is 2.36 long.
    /// </summary>
    public static Mesh Railing { get; } = MeshBuilder.Lazy(b => b
        .Repeat(2, i => b.Rod(new(-1.18f, 0.35f + i * 0.35f, 0), new(1.18f, 0.35f + i * 0.35f, 0), 0.045f, Navy, 4))
        .Mirrored(b => b.Cone(new(1.12f, 0, 0), 0.09f, 0.85f, Navy, 5, 0.07f)));

    /// <summary>
    /// The water's edge at 1.8 is hidden under the white ring, which runs at 1.85. The bowl's foot
    /// starts at 0.3, below the water at 0.37, so that no gap shows.
    /// </summary>
    public static Mesh Fountain { get; } = MeshBuilder.Lazy(b => b
        .Disc(new(0, -0.02f, 0), 2.9f, Cream, 16)
        .Cylinder(default, 1.9f, 0.35f, Steel, 16).Torus(new(0, 0.38f, 0), 1.85f, 0.18f, White, 16)
        .Disc(new(0, 0.37f, 0), 1.8f, Water, 16)
        .Lathe(default, White, 10, new(0.35f, 0.3f), new(0.2f, 0.9f), new(0.85f, 1.25f))
        .Disc(new(0, 1.25f, 0), 0.85f, Water.Lighter(0.3f)).Sphere(new(0, 1.45f, 0), 0.25f, White, 6));

    /// <summary>
    /// Four sections, each 1 high, taper without a step: the first narrows from 1.3 to 1.18, where
    /// the second begins. They stand on the plinth at 0.3 and end at 4.3, the height of the
    /// gallery, so another section means raising everything above.
    /// </summary>
    public static Mesh Lighthouse { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 1.8f, 0.3f, Steel, 12)
        .Repeat(4, i => b.Lathe(new(0, 0.3f + i, 0), i % 2 == 0 ? White : Red, 12, new(1.3f - i * 0.12f, 0),
            new(1.18f - i * 0.12f, 1)))
        .Box(new(0, 0.8f, -1.2f), new(0.6f, 1, 0.25f), Navy, 0.1f)
        .Cylinder(new(0, 4.3f, 0), 1.2f, 0.18f, Navy, 12).Cylinder(new(0, 4.48f, 0), 0.62f, 1, Sun)
        .Cone(new(0, 5.48f, 0), 0.8f, 0.7f, Red).Sphere(new(0, 6.2f, 0), 0.14f, White, 5));

    /// <summary>
    /// The white dome is 0.005 larger than the ball beneath it, just enough to show.
    /// </summary>
    public static Mesh Sandcastle { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(0.9f, 0.35f, 0.7f), Wicker, 0.08f)
        .Around(4, b => b.Cone(new(0.42f, 0, 0.42f), 0.2f, 0.55f, Wicker.Lighter(0.1f), 6, 0.14f))
        .Cone(default, 0.3f, 0.85f, Wicker.Lighter(0.1f), 6, 0.12f).Panel(new(0.14f, 1, 0), new(0.3f, 0.26f), Red)
        .Sphere(new(1.3f, 0.26f, -0.3f), 0.28f, Coral).Dome(new(1.3f, 0.27f, -0.3f), new(0.285f), White, 8, 45));

    /// <summary>
    /// The cabin stands at -z because that is the stern. Its window band is 0.04 wider than the
    /// cabin and so shows on both sides. The crates are 1.4 long and 1.55 apart, which leaves gaps
    /// of 0.15.
    /// </summary>
    public static Mesh Barge { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(2.3f, 0.6f, 7.4f), Navy, 0.5f)
        .Slab(new(0, 0.6f, -2.6f), new(1.5f, 1.1f, 1.2f), White, 0.12f)
        .Box(new(0, 1.3f, -2.6f), new(1.54f, 0.34f, 1.24f), Sky)
        .Repeat(3, i => b.Slab(new(0, 0.6f, i * 1.55f - 0.8f), new(1.5f, 0.8f, 1.4f),
            new[] { Coral, Sun, Mint }[i], 0.08f)));

    /// <summary>
    /// Two pairs of legs lean in to the ends of the axle and leave the space between them to the
    /// wheel. At full size the wheel's cabins reach 2.5 + 0.46 = 2.96 from the hub and the base is
    /// 0.2 high, so a height below 3.16 would run them into it.
    /// </summary>
    public static Mesh WheelStand(float height) => MeshBuilder.Shared(("wheel stand", height), b => b
        .Slab(new(0, -0.05f, 0), new(5, 0.25f, 3), Cream, 0.3f)
        .Mirrored(b => b.Repeat(2, i => b.Rod(new(1.8f, 0, i * 2.2f - 1.1f), new(0, height, i - 0.5f), 0.12f, Navy)))
        .Capsule(new(0, height, -0.5f), new(0, height, 0.5f), 0.2f, Navy));

    /// <summary>
    /// The windows are boxes through the whole body, 0.04 wider than it, so one box makes a pane on
    /// either side. The wheels' centres are as high as their radius, which puts them on the ground.
    /// </summary>
    public static Mesh Bus(Color color) => MeshBuilder.Shared(("bus", color), b => b
        .Box(new(0, 1.15f, 0), new(1.8f, 1.8f, 5.4f), color, 0.25f)
        .Slab(new(0, 2, 0), new(1.3f, 0.16f, 4.4f), White, 0.12f)
        .Repeat(5, i => b.Box(new(0, 1.45f, (i - 2) * 0.98f), new(1.84f, 0.55f, 0.8f), Glass))
        .Mirrored(b => b.Repeat(2, i => Vehicles.DrawWheel(b, new(0.76f, 0.38f, i * 3.2f - 1.6f), 0.38f))));

    /// <summary>
    /// Bending turns a round bowl into a hull: z is stretched by 2.2, and x narrows only where z is
    /// positive. At the bow, z = 0.72 becomes 1.58 and widths shrink to 0.64, while the stern stays
    /// round. The benches are outside the bend and keep their measures.
    /// </summary>
    public static Mesh Rowboat(Color color) => MeshBuilder.Shared(("rowboat", color), b => b
        .Bent(p => p with { X = p.X * (1 - Math.Max(0, p.Z) * 0.5f), Z = p.Z * 2.2f }, b => b
            .Lathe(default, color, 10, new(0.5f, 0), new(0.72f, 0.45f))
            .Disc(new(0, 0.44f, 0), 0.72f, White).Disc(new(0, 0.45f, 0), 0.6f, Wood))
        .Repeat(2, i => b.Box(new(0, 0.48f, i * 0.9f - 0.55f), new(1, 0.06f, 0.28f), Wicker.Lighter())));

    /// <summary>
    /// The sails are outlined along x and turned by -90 degrees to lie along the boat, which takes
    /// -x to the stern and +x to the bow. The white one therefore trails behind the mast. Both stop
    /// 0.06 from its middle, clear of its radius of 0.05.
    /// </summary>
    public static Mesh Dinghy(Color color) => MeshBuilder.Shared(("dinghy", color), b => b
        .Add(Rowboat(color)).Rod(new(0, 0.4f, 0.3f), new(0, 3.3f, 0.3f), 0.05f, Bark)
        .At(new(0, 0.8f, 0.3f), new(0, -90, 0), b => b
            .Prism(default, [new(-1.6f, 0), new(-0.06f, 0), new(-0.06f, 2.4f)], 0.04f, White)
            .Prism(default, [new(0.06f, 0), new(1.1f, 0), new(0.06f, 2.1f)], 0.04f, color)));

    /// <summary>A parasol and two towels.</summary>
    public static Mesh Sunbathing(Color color) => MeshBuilder.Shared(("sunbathing", color), b => b
        .Add(Scenery.Parasol(color), new(0, 0, -0.6f), scale: 0.8f)
        .Repeat(2, i => b.At(new(1.5f + i, 0.02f, 0), new(0, i * 14 - 8, 0), b => b
            .Quad(default, new(0.75f, 1.5f), i == 0 ? color : Sky)
            .Repeat(2, end => b.Quad(new(0, 0.01f, end - 0.5f), new(0.75f, 0.14f), White)))));

    /// <summary>Sand that lies before a wall along x, and runs out in curves towards -z and at its ends.</summary>
    public static Mesh Beach(float length, Color color) => MeshBuilder.Shared(("beach", length, color), b => b.Flat(
        default,
        [
            .. Enumerable.Range(0, (int)length + 1).Select(x => new Vector2(
                x - length / 2, -(3.4f + 0.3f * MathF.Sin(x * 0.7f)) * MathF.Sqrt(Math.Min(1,
                    Math.Min(x, length - x) / 5)))),
            new(length / 2, 1), new(-length / 2, 1),
        ],
        color));

    /// <summary>
    /// The wall's top is at 0 and its foot at -0.6; the white coping is wider and covers the edge.
    /// </summary>
    public static Mesh QuayWall(float length, Color color) => MeshBuilder.Shared(("quay", length, color), b => b
        .Box(new(0, -0.3f, 0), new(length, 0.6f, 0.2f), color.Darker(0.2f))
        .Box(new(0, 0, 0), new(length, 0.04f, 0.36f), White));

    /// <summary>
    /// Steps of the golden ratio, cut to their fraction, scatter the dashes along x evenly without
    /// random numbers: i = 1 lands at 0.118 of the length and i = 2 at -0.264. Each dash lies 0.075
    /// further out, down to about z = -17.2. The count is fixed, so a longer shore gets sparser
    /// ripples.
    /// </summary>
    public static Mesh Ripples(float length, Color water) => MeshBuilder.Shared(("ripples", length, water), b => b
        .Repeat(220, i => b.Quad(
            new((i * 0.618034f % 1 - 0.5f) * length, 0, -0.8f - i * 0.075f), new(0.7f + i % 3 * 0.4f, 0.13f),
                water.Lighter(0.4f))));

    /// <summary>Planks that run from the origin towards -z.</summary>
    public static Mesh Pier(float width, float length) => MeshBuilder.Shared(("pier", width, length), b => b
        .Repeat(9, i => b.Box(new(0, -0.07f, -(i + 0.5f) * length / 9), new(width, 0.19f, length / 9),
            i % 2 == 0 ? Wicker : Wicker.Darker(0.07f)))
        .Mirrored(b => b
            .Repeat(3, i => b.Cylinder(new(width / 2, -0.6f, -0.4f - i * (length - 0.5f) / 2), 0.16f, 1.2f, Wood, 6))
            .Rod(new(width / 2, 0.42f, -0.4f), new(width / 2, 0.42f, 0.1f - length), 0.04f, Cream, 4)));

    /// <summary>The ground of one lot, from the promenade back. Its origin is the laundry's door.</summary>
    public static Mesh Yard(Color color) => MeshBuilder.Shared(("yard", color), b => b
        .Mark(new(0, -0.03f, 2.5f), new(CityPlan.LotWidth - 0.3f, 7.4f), color, 0.6f));

    /// <summary>A lot before it is bought: foundations, a crane, and posts for its name board.</summary>
    public static Mesh BuildingSite(Color color) => MeshBuilder.Shared(("lot", color), b => b
        .Slab(new(0, -0.03f, 2.5f), new(6.6f, 0.12f, 4.8f), Steel, 0.2f)
        .Border(new(0, 0.1f, 2.5f), new(5.8f, 4), 0.1f, White, 0.3f)
        .Add(Guides.Barrier(7.4f), new(0, 0, -0.55f))
        .Add(Interior.Crates, new(-2, 0.09f, 1), 10, 0.8f)
        .Add(Guides.TrafficCone, new(2.6f, 0.09f, 0.7f)).Add(Guides.TrafficCone, new(1.8f, 0.09f, 1.1f))
        .Mirrored(b => b.Slab(new(1.3f, 0, 2.1f), new(0.18f, 2.3f, 0.18f), Wood, 0.05f))
        .At(new(3.2f, 0, 4.6f), b => b
            .Slab(default, new(1.1f, 0.4f, 1.1f), Slate, 0.1f).Slab(default, new(0.4f, 4.2f, 0.4f), Sun, 0.06f)
            .Box(new(-1.7f, 4.3f, 0), new(5.6f, 0.3f, 0.36f), Sun)
            .Box(new(0.8f, 4.1f, 0), new(0.7f, 0.6f, 0.6f), Slate, 0.06f)
            .Box(new(0, 3.7f, -0.2f), new(0.7f), color, 0.1f).Panel(new(0, 3.75f, -0.56f), new(0.45f, 0.35f), Glass)
            .Rod(new(-4.1f, 4.2f, 0), new(-4.1f, 2.9f, 0), 0.03f, Ink, 3)
            .At(new(-4.1f, 1.9f, 0), default, new(0.5f), b => Landmarks.DrawWasher(b, color))));
}
