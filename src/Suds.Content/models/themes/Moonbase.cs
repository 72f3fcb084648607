/*
 * Builds the fittings of a space port and the craft, dwellings and ground features around it.
 * Fixed models are properties set through MeshBuilder.Lazy, while Rocket and Partition vary by
 * colour or length and are keyed by it in MeshBuilder.Shared. Rover mounts a small copy of Dish,
 * so a change to the dish's shape shows on both. Round bodies come from Lathe, which turns a
 * profile of (radius, height) points about the y axis. Where one body has several colours,
 * neighbouring profiles repeat the point at which they meet, as the hull and nose of Rocket do at
 * (0.9, 5.1), so that no gap opens.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The space port's fittings, and the craft that stand on the moon round it.</summary>
public static class Moonbase
{
    /// <summary>
    /// The base tone of Crater, which takes a lighter shade for its outer slope and a darker one
    /// for its bowl. Being public, it can also be matched by code outside the class.
    /// </summary>
    public static readonly Color Dust = Color.Hex(0x8579BE);
    /// <summary>
    /// The accent for things that glow or look lit, among them the robot's eyes, the line on the
    /// desk's screen, the band round the habitat and two of the three crystals. One change here
    /// alters them together.
    /// </summary>
    public static readonly Color Neon = Color.Hex(0x6FF3E6);

    /// <summary>A ringed planet and its moon, about the origin.</summary>
    public static Mesh Planet { get; } = MeshBuilder.Lazy(b => b.At(default, new(0, 0, 18), b => b
        .Sphere(default, 0.62f, Orange, 10).Dome(default, new(0.64f), Sun, 10, 45)
        .Hoop(default, 0.98f, 0.28f, Cream, 16).Sphere(new(1.35f, 0.2f, 0), 0.16f, Neon, 5)));

    /// <summary>What the <see cref="Planet"/> floats over, 1.4 across.</summary>
    public static Mesh Projector { get; } = MeshBuilder.Lazy(b => b
        .Cone(default, 0.75f, 0.35f, White, 10, 0.6f).Disc(new(0, 0.36f, 0), 0.48f, Neon));

    /// <summary>A window full of stars to paint on the floor, 5.4 across.</summary>
    public static Mesh StarChart { get; } = MeshBuilder.Lazy(b => b
        .Disc(new(0, 0.006f, 0), 2.6f, Ink, 24).Hoop(new(0, 0.008f, 0), 2.6f, 0.22f, White, 24)
        .Hoop(new(0, 0.008f, 0), 1.7f, 0.04f, Slate)
        .Repeat(16, i => b.At(default, new(0, i * 137.5f, 0), b => b.Flat(
            new(0, 0.01f, 1 + i * 0.085f), Outlines.Star(0.1f + i % 3 * 0.05f, 4, 0.35f), i % 4 == 0 ? Sun : White))));

    /// <summary>A desk of screens and buttons, 2.2 by 0.8.</summary>
    public static Mesh ControlDesk { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(2.2f, 0.65f, 0.8f), White, 0.12f)
        .Repeat(6, i => b.Disc(new(i * 0.32f - 0.8f, 0.66f, -0.18f), 0.1f, new[] { Red, Sun, Neon }[i % 3], 5))
        .At(new(0, 0.98f, 0.25f), new(22, 0, 0), b => b.Box(default, new(2, 0.75f, 0.1f), Steel)
            .Upright(new(0, 0, -0.06f), b => b.Quad(default, new(1.84f, 0.6f), Ink)
                .Hoop(new(-0.58f, 0.01f, 0), 0.2f, 0.05f, Lime, 8)
                .Line(new(0.3f, 0.01f, 0),
                    [new(-0.5f, -0.1f), new(-0.2f, 0.15f), new(0.1f, -0.15f), new(0.5f, 0.15f)], 0.06f, Neon))));

    /// <summary>0.9 wide. It looks towards -z.</summary>
    public static Mesh Robot { get; } = MeshBuilder.Lazy(b => b
        .Cone(default, 0.42f, 0.6f, White, 7, 0.28f).Panel(new(0, 0.3f, -0.38f), new(0.26f, 0.18f), Orange)
        .Box(new(0, 0.92f, 0), new(0.85f, 0.62f, 0.62f), White, 0.15f).Panel(new(0, 0.92f, -0.32f), new(0.58f, 0.36f), Ink)
        .Mirrored(b => b.Panel(new(0.14f, 0.94f, -0.33f), new(0.12f, 0.18f), Neon))
        .Rod(new(0, 1.2f, 0), new(0, 1.5f, 0), 0.03f, Steel, 3).Sphere(new(0, 1.52f, 0), 0.1f, Red, 4));

    /// <summary>A plant that looks back, 0.8 wide.</summary>
    public static Mesh EyePlant { get; } = MeshBuilder.Lazy(b => b
        .Cone(default, 0.26f, 0.4f, White, 6, 0.38f).Dome(new(0, 0.4f, 0), new(0.33f), Lime, 6)
        .Repeat(2, i => b.Rod(new(0, 0.5f, 0), new(i * 0.5f - 0.25f, 1 + i * 0.22f, 0), 0.05f, Lime, 3)
            .At(new(i * 0.5f - 0.25f, 1.1f + i * 0.22f, 0), new(-55, 0, 0), b => b
                .Sphere(default, 0.19f, White, 5).Disc(new(0, 0.19f, 0), 0.09f, Ink, 6))));

    /// <summary>A rocket on its pad, 5 across and 7 high.</summary>
    public static Mesh Rocket(Color trim) => MeshBuilder.Shared(("rocket", trim), b => b
        .Cone(default, 2.6f, 0.15f, Slate, 12, 2.5f).Hoop(new(0, 0.16f, 0), 2.15f, 0.18f, Sun, 12)
        .Cone(new(0, 0.4f, 0), 0.75f, 0.6f, Navy, 8, 0.5f)
        .Lathe(default, White, 12, new(0.75f, 1), new(1.15f, 2.2f), new(1.2f, 3.6f), new(0.9f, 5.1f))
        .Lathe(default, trim, 12, new(0.9f, 5.1f), new(0.5f, 6.1f), new(0, 6.8f))
        .At(default, new(0, 30, 0), b => b.Around(3, b => b.Prism(
            default, [new(0.8f, 1.2f), new(1.9f, 0.15f), new(1.9f, 1.6f), new(1.1f, 2.9f)], 0.2f, trim)))
        .Upright(new(0, 3.7f, -1.05f), b => b.Cylinder(default, 0.55f, 0.18f, trim, 10)
            .Disc(new(0, 0.19f, 0), 0.4f, Glass)));

    /// <summary>3.8 across.</summary>
    public static Mesh Saucer { get; } = MeshBuilder.Lazy(b => b
        .Lathe(default, Steel, 12, new(0.8f, -0.4f), new(1.9f, 0), new(1.9f, 0), new(0.9f, 0.4f))
        .Dome(new(0, 0.36f, 0), new(0.95f, 0.85f, 0.95f), Neon, 10)
        .Around(8, b => b.Dome(new(0, 0.16f, 1.45f), new(0.16f), Rose, 4)));

    /// <summary>
    /// The bowl is two skins that meet at the rim point (1.4, 0.55). The steel back runs from the
    /// axis out to the rim and the white inside from the rim back to the axis, so together they
    /// trace one section; keep that direction and the shared point when reshaping it. The tilt
    /// turns about the bowl's floor at 1.5, just over the pedestal's top at 1.4. The foot is at y =
    /// 0, which Rover relies on to stand the dish on its body.
    /// </summary>
    public static Mesh Dish { get; } = MeshBuilder.Lazy(b => b
        .Cone(default, 0.7f, 1.4f, Steel, 6, 0.2f)
        .At(new(0, 1.5f, 0), new(-35, 0, 0), b => b
            .Lathe(default, Steel, 10, new(0, -0.1f), new(0.8f, 0.1f), new(1.4f, 0.55f))
            .Lathe(default, White, 10, new(1.4f, 0.55f), new(0.8f, 0.16f), new(0, 0))
            .Rod(default, new(0, 1.1f, 0), 0.05f, Slate, 4).Sphere(new(0, 1.15f, 0), 0.16f, Red, 5)));

    /// <summary>
    /// The cells form 4 columns (i % 4) and 2 rows (i / 4 in whole numbers): cell 5 is in column 1,
    /// row 1, at x = -0.36 and z = 0.37. Steps of 0.72 and 0.74 leave gaps of 0.08 between cells
    /// and a frame of 0.1 round them. They lie at 0.05, only 0.01 above the board's face, and are
    /// placed inside the tilt so that they turn with it.
    /// </summary>
    public static Mesh SolarPanel { get; } = MeshBuilder.Lazy(b => b
        .Rod(default, new(0, 0.8f, 0), 0.1f, Steel)
        .At(new(0, 0.85f, 0), new(-22, 0, 0), b => b.Box(default, new(3, 0.08f, 1.6f), White)
            .Repeat(8, i => b.Quad(new(i % 4 * 0.72f - 1.08f, 0.05f, i / 4 * 0.74f - 0.37f), new(0.64f, 0.66f), Denim))));

    /// <summary>It heads towards -z.</summary>
    public static Mesh Rover { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.75f, 0), new(1.5f, 0.6f, 2.6f), Orange, 0.15f).Dome(new(0, 1, -0.45f), new(0.62f), Glass)
        .Add(Dish, new(0, 1, 0.75f), scale: 0.35f)
        .Mirrored(b => b.Repeat(3, i => Vehicles.DrawWheel(b, new(0.75f, 0.38f, i * 0.95f - 0.95f), 0.38f))));

    /// <summary>A dome to live in, 6 across, with its airlock towards -z.</summary>
    public static Mesh Habitat { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 3, 0.7f, Orange, 12).Dome(new(0, 0.7f, 0), new(2.9f, 2.3f, 2.9f), White, 12)
        .Dome(new(0, 0.76f, 0), new(2.92f, 2.3f, 2.92f), Neon, 12, 32)
        .Box(new(0, 1, -2.6f), new(2, 2, 1.8f), White, 0.3f).Panel(new(0, 0.85f, -3.51f), new(1.2f, 1.5f), Navy));

    /// <summary>
    /// Two rings, one rising from radius 1.5 to the rim and one falling from it to a level floor.
    /// They join only because both have the rim point (1.1, 0.3), the same 10 sides and the same
    /// origin, so change these in pairs. The shift of -0.06 sinks the outer foot below y = 0 and
    /// leaves the rim at 0.24.
    /// </summary>
    public static Mesh Crater { get; } = MeshBuilder.Lazy(b => b
        .Lathe(new(0, -0.06f, 0), Dust.Lighter(0.16f), 10, new(1.5f, 0), new(1.1f, 0.3f))
        .Lathe(new(0, -0.06f, 0), Dust.Darker(0.2f), 10, new(1.1f, 0.3f), new(0.75f, 0.04f), new(0, 0.04f)));

    /// <summary>
    /// The crystals grow from one point and differ by index: they lean 12, 26 and 40 degrees, turn
    /// 0, 130 and 260, and shrink to 1, 0.8 and 0.6, so the more one leans the shorter it is. The
    /// corner (0.3, 1) between shaft and tip is listed twice, like the rim of Saucer; move both
    /// entries together.
    /// </summary>
    public static Mesh Crystals { get; } = MeshBuilder.Lazy(b => b.Repeat(3, i => b.At(
        default, new(12 + i * 14, i * 130, 0), new(1 - i * 0.2f), b => b
            .Lathe(default, i == 1 ? Rose : Neon, 4, new(0.16f, 0), new(0.3f, 1), new(0.3f, 1), new(0, 1.45f)))));

    /// <summary>An engine that lies on the ground and fires towards -z, 2.2 wide.</summary>
    public static Mesh Engine { get; } = MeshBuilder.Lazy(b => b.Upright(new(0, 0.3f, 0), b => b
        .Lathe(default, White, 10, new(0.9f, 0), new(1, 1.2f), new(0.7f, 1.8f))
        .Cone(new(0, 1.8f, 0), 0.7f, 0.8f, Slate, 10, 1.1f)
        .Lathe(default, Sun, 8, new(0.7f, 2.6f), new(0.8f, 3.1f), new(0.55f, 3.9f))
        .Lathe(default, Orange, 8, new(0.55f, 3.9f), new(0, 5))));

    /// <summary>A low lit partition along x.</summary>
    public static Mesh Partition(float length) => MeshBuilder.Shared(("partition", length), b => b
        .Slab(default, new(length, 0.75f, 0.5f), White, 0.12f).Quad(new(0, 0.76f, 0), new(length - 0.4f, 0.16f), Neon));
}
