/*
 * Builds the scenery of a restaurant quarter, and the look of its chef, from chained MeshBuilder
 * calls that add a shape or repeat, move or mirror a nested chain. Pieces of one fixed form are
 * properties set through MeshBuilder.Lazy. Those that take a size, colour or mesh go through
 * MeshBuilder.Shared under a key of name and arguments, so a new argument belongs in that key too.
 * In these coordinates y is up and fronts, such as the door of Eatery, face -z. DrawPizza serves
 * both Pizza and Table, while Eatery receives its rooftop dish as a finished mesh.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Tables, kitchens and eating houses for the restaurant quarter.</summary>
public static class Dining
{
    /// <summary>
    /// Bun, doughnut, ice-cream cone and pizza base share this colour, so a change here recolours
    /// them together. Static initialisers run in textual order, which sets it before the properties
    /// below.
    /// </summary>
    private static readonly Color Crust = Color.Hex(0xEDAE5C);

    /// <summary>
    /// Unlike the meshes below, this is put together as soon as the class is initialised. The hat's
    /// sphere spans 0.24 to 0.72 in height, so it sinks into the band, which ends at 0.4, and
    /// bulges 0.11 beyond its radius of 0.35.
    /// </summary>
    public static Look Chef { get; } = Looks.Person(
        Looks.Tan,
        Hair.Cropped(Hair.Dark) + Hair.Moustache(Hair.Dark) + Clothes.Jumper(White) + Clothes.Scarf(Red)
            + Clothes.Trousers(Navy, Bark) + Hats.Worn(b => b
                .Cylinder(default, 0.35f, 0.4f, White).Sphere(new(0, 0.48f, 0), new Vector3(0.46f, 0.24f, 0.46f), White)));

    /// <summary>A domed oven with a fire in it, 2 by 1.8.</summary>
    public static Mesh Oven { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(2, 0.6f, 1.8f), Cream, 0.12f)
        .Dome(new(0, 0.6f, 0.1f), new(0.9f, 0.9f, 0.8f), Coral.Darker(0.12f))
        .Prism(new(0, 0.6f, -0.55f), Outlines.Arc(0.6f, 0, 180, 5), 0.5f, Coral.Lighter(0.15f))
        .Upright(new(0, 0.6f, -0.81f), b => b.Flat(default, Outlines.Arc(0.45f, 0, 180, 5), Ink)
            .Repeat(3, i => b.Flat(
                new(i * 0.2f - 0.2f, 0.01f + i % 2 * 0.01f, 0), Outlines.Gable(0.3f, 0.22f + i % 2 * 0.14f),
                i == 1 ? Sun : Orange)))
        .Cylinder(new(0, 1.3f, 0.3f), 0.18f, 0.55f, Slate, 6));

    /// <summary>A range with a pot of soup and a fried egg, 2 by 0.9.</summary>
    public static Mesh Stove { get; } = MeshBuilder.Lazy(b => b
        .Slab(default, new(2, 0.8f, 0.9f), Steel, 0.06f).Quad(new(0, 0.81f, 0), new(1.8f, 0.72f), Navy)
        .Mirrored(b => b.Panel(new(0.48f, 0.38f, -0.46f), new(0.76f, 0.42f), Navy))
        .Cylinder(new(-0.45f, 0.8f, 0), 0.32f, 0.42f, Red).Disc(new(-0.45f, 1.23f, 0), 0.26f, Sun, 8)
        .Cylinder(new(0.4f, 0.8f, 0), 0.3f, 0.08f, Slate).Box(new(0.8f, 0.86f, -0.1f), new(0.4f, 0.05f, 0.08f), Wood)
        .Disc(new(0.4f, 0.89f, 0), 0.2f, White, 6).Disc(new(0.42f, 0.9f, 0), 0.09f, Sun, 6));

    /// <summary>A tiered cake on a round table, 1.2 across: on the floor alone, a cake looks dropped.</summary>
    public static Mesh CakeTable { get; } = MeshBuilder.Lazy(b => b
        .Disc(new(0, 0.02f, 0), 0.32f, Navy, 8).Rod(default, new(0, 0.66f, 0), 0.07f, Navy, 4)
        .Cylinder(new(0, 0.62f, 0), 0.6f, 0.1f, Wood, 14).Hoop(new(0, 0.66f, 0), 0.6f, 0.05f, Wicker, 14)
        .At(new(0, 0.72f, 0), default, new(0.62f), b => b
            .Lathe(default, Gold, 6, new(0.3f, 0), new(0.07f, 0.12f), new(0.07f, 0.5f)).Disc(new(0, 0.5f, 0), 0.56f, White)
            .Repeat(3, i => b.Cylinder(new(0, 0.5f + i * 0.26f, 0), 0.45f - i * 0.12f, 0.26f, i == 1 ? Cream : Rose))
            .Sphere(new(0, 1.36f, 0), 0.1f, Red, 5)));

    /// <summary>Boxes of fruit and greens, 2.2 by 0.8.</summary>
    public static Mesh Produce { get; } = MeshBuilder.Lazy(b => b.Repeat(3, box => b.At(
        new(box * 0.74f - 0.74f, 0.3f, 0), new(-16, 0, 0), b => b
            .Box(default, new(0.68f, 0.5f, 0.74f), Wicker).Quad(new(0, 0.26f, 0), new(0.56f, 0.62f), Bark)
            .Around(4, b => b.Dome(new(0.14f, 0.27f, 0.15f), new(0.17f), new[] { Red, Lime, Orange }[box], 5)))));

    /// <summary>2.8 across.</summary>
    public static Mesh Fountain { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 1.4f, 0.45f, Cream, 12).Disc(new(0, 0.46f, 0), 1.18f, Water, 12)
        .Hoop(new(0, 0.47f, 0), 0.8f, 0.07f, White, 12)
        .Lathe(default, Cream, 8, new(0.3f, 0.45f), new(0.16f, 0.9f), new(0.62f, 1.15f))
        .Disc(new(0, 1.15f, 0), 0.6f, Water, 8).Sphere(new(0, 1.4f, 0), new Vector3(0.16f, 0.36f, 0.16f), Glass, 5));

    /// <summary>
    /// The trunk runs up to 1, well inside the crown, whose underside is at 1.25 - 0.52 = 0.73. The
    /// lemons' centres lie about 0.48 from the crown's centre, so with a radius of 0.11 they stand
    /// out of the leaves by some 0.07.
    /// </summary>
    public static Mesh LemonTree { get; } = MeshBuilder.Lazy(b => b
        .Cone(default, 0.26f, 0.45f, Coral.Darker(0.1f), 6, 0.36f).Rod(default, new(0, 1, 0), 0.06f, Bark, 4)
        .Sphere(new(0, 1.25f, 0), 0.52f, Leaf, 7)
        .Around(4, b => b.Sphere(new(0.2f, 1.5f, 0.36f), 0.11f, Sun, 4)));

    /// <summary>It heads towards +x, with its waterline at y = 0.</summary>
    public static Mesh Gondola { get; } = MeshBuilder.Lazy(b => b
        .Bent(p => new(p.X * 3.6f, p.Y + p.X * p.X * 1.3f, p.Z), b => b
            .Lathe(default, Navy, 12, new(0.5f, -0.1f), new(0.68f, 0.35f))
            .Lathe(default, Gold, 12, new(0.68f, 0.35f), new(0.56f, 0.36f))
            .Lathe(default, Wood, 12, new(0.56f, 0.36f), new(0.3f, 0.2f), new(0, 0.2f)))
        .Slab(new(-0.4f, 0.2f, 0), new(0.7f, 0.4f, 0.8f), Red, 0.1f));

    /// <summary>
    /// Each layer starts at the summed height of those below (0.3, 0.6, 0.66, 0.8), so a thicker
    /// one means moving what lies above it. The cheese has only 4 sides: its corners reach 1.35,
    /// past the patty's 1.1, while its edges stay inside. The seeds at 1.44 clear the bun, which is
    /// about 1.43 high at 0.45 from the axis.
    /// </summary>
    public static Mesh Burger { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 1, 0.3f, Crust, 10).Cylinder(new(0, 0.3f, 0), 1.1f, 0.3f, Bark, 10)
        .Cylinder(new(0, 0.6f, 0), 1.35f, 0.06f, Sun, 4).Cylinder(new(0, 0.66f, 0), 1.15f, 0.14f, Leaf, 9)
        .Dome(new(0, 0.8f, 0), new(1.02f, 0.7f, 1.02f), Crust, 10)
        .Around(5, b => b.Disc(new(0, 1.44f, 0.45f), 0.08f, Cream, 4)));

    /// <summary>
    /// Modelled flat, then tilted as a whole. The icing is a thinner ring raised by 0.12, so it
    /// shows only above a height of about 0.26 and tops out at 0.12 + 0.36 = 0.48, where the
    /// sprinkles lie. At 55 degrees the lowest point is 0.8 × sin 55° + 0.42, or 1.08, below the
    /// centre, hence the lift of 1.05.
    /// </summary>
    public static Mesh Doughnut { get; } = MeshBuilder.Lazy(b => b.At(new(0, 1.05f, 0), new(-55, 0, 0), b => b
        .Torus(default, 0.8f, 0.42f, Crust).Torus(new(0, 0.12f, 0), 0.8f, 0.36f, Rose)
        .Around(7, b => b.Quad(new(0, 0.48f, 0.8f), new(0.24f, 0.08f), White))));

    /// <summary>
    /// The cone's profile stops at its rim without returning to the axis, so the lower scoop has to
    /// close it: at height 1.3 the scoop is 0.65 in radius against the rim's 0.6. The upper scoop
    /// and the cherry likewise sink into what is below them.
    /// </summary>
    public static Mesh IceCream { get; } = MeshBuilder.Lazy(b => b
        .Lathe(default, Crust, 7, new(0.1f, 0), new(0.6f, 1.3f))
        .Sphere(new(0, 1.5f, 0), 0.68f, Mint.Lighter()).Sphere(new(0, 2.15f, 0), 0.52f, Rose)
        .Sphere(new(0, 2.72f, 0), 0.15f, Red, 5));

    /// <summary>
    /// The base ends at -0.01, just under the lowest disc of DrawPizza at 0, so the two faces don't
    /// coincide. Scaled by 1.4 and tilted, the rim drops 1.4 × sin 50°, or 1.07, from the centre at
    /// 1.1 and so nearly meets the ground.
    /// </summary>
    public static Mesh Pizza { get; } = MeshBuilder.Lazy(b => b.At(new(0, 1.1f, 0), new(-50, 0, 0), new(1.4f), b => b
        .Cylinder(new(0, -0.11f, 0), 1, 0.1f, Crust, 14).With(DrawPizza)));

    /// <summary>A table for two with a chequered cloth, 2.3 by 1.2.</summary>
    public static Mesh Table(Color cloth) => MeshBuilder.Shared(("table", cloth), b => b
        .Rod(default, new(0, 0.6f, 0), 0.08f, Navy, 4).Box(new(0, 0.62f, 0), new(1.2f, 0.24f, 1.2f), cloth)
        .Repeat(13, i => b.Quad(
            new(i * 2 % 5 * 0.24f - 0.48f, 0.745f, i * 2 / 5 * 0.24f - 0.48f), new(0.24f), White))
        .At(new(0, 0.75f, 0), default, new(0.36f), DrawPizza)
        .Mirrored(b => b.Box(new(0.9f, 0.2f, 0), new(0.46f, 0.4f, 0.5f), Wicker)
            .Box(new(1.14f, 0.45f, 0), new(0.08f, 0.9f, 0.5f), Wood)));

    /// <summary>A trough of flowers along x, 0.7 deep.</summary>
    public static Mesh FlowerBox(float length) => MeshBuilder.Shared(("flower box", length), b => b
        .Box(new(0, 0.22f, 0), new(length, 0.44f, 0.7f), Coral.Darker(0.12f))
        .Slab(new(0, 0.44f, 0), new(length - 0.12f, 0.3f, 0.6f), Leaf, 0.2f)
        .Repeat((int)(length / 0.45f), i => b.At(new(i * 0.45f + 0.35f - length / 2, 0.75f, i % 2 * 0.24f - 0.12f), b => b
            .Disc(default, 0.17f, new[] { Rose, White, Red }[i % 3], 5).Disc(new(0, 0.01f, 0), 0.06f, Sun, 4))));

    /// <summary>A string of lanterns between two poles along x.</summary>
    public static Mesh Lanterns(float length) => MeshBuilder.Shared(("lanterns", length), b =>
    {
        // The cast rounds down, so spans are never shorter than 1.2: a length of 5 gives 4 spans
        // of 1.25 and 3 lanterns, one at each inner knot. A length of 1.2 is needed for one span
        // and 2.4 for the first lantern.
        var spans = (int)(length / 1.2f);
        b.Mirrored(b => b.Cylinder(new(length / 2, 0, 0), 0.06f, 3.1f, Navy, 4))
            .Repeat(spans, i => b.Rod(Knot(i), Knot(i + 1), 0.02f, Navy, 3))
            .Repeat(spans - 1, i => b.Sphere(
                Knot(i + 1) - Vector3.UnitY * 0.16f, 0.19f, new[] { Red, Sun, White }[i % 3], 5));

        // Runs from one pole at i = 0 to the other at i = spans, sagging by half a sine wave. With
        // length 5 and 4 spans, knot 0 is at (-2.5, 3), knot 1 at (-1.25, 2.65) and knot 2 at (0,
        // 2.5). The cast to float matters, as whole-number division would give 0 for every knot
        // before the last.
        Vector3 Knot(int i) => new(length * (i / (float)spans - 0.5f), 3 - 0.5f * float.SinPi(i / (float)spans), 0);
    });

    /// <summary>A one-storey eating house, 6.4 by 4, with its dish on the roof.</summary>
    public static Mesh Eatery(Mesh dish, Color wall, Color awning) =>
        MeshBuilder.Shared(("eatery", dish, wall, awning), b => b
        .Box(new(0, 1.25f, 0), new(6.4f, 2.5f, 4), wall).Slab(new(0, 2.5f, 0), new(6.7f, 0.25f, 4.3f), awning, 0.1f)
        .Quad(new(0, 2.76f, 0), new(6, 3.6f), wall.Lighter(0.4f))
        .Panel(new(0, 0.78f, -2.01f), new(1.1f, 1.56f), awning.Darker(0.3f))
        .Mirrored(b => Buildings.DrawWindow(b, new(1.9f, 0.9f, -2), new(1.8f, 0.9f)))
        .With(b => Buildings.DrawAwning(b, new(0, 2.45f, -2.15f), 6.2f, awning))
        .Add(dish, new(0, 2.76f, -0.6f)));

    /// <summary>
    /// Draws a pizza of radius 1 about the origin, which callers scale: 1.4 in Pizza, 0.36 in
    /// Table. Layers rise by 0.015 to keep flat faces from flickering through each other, and that
    /// gap shrinks with the scale. Salami and leaves can share the top height because they don't
    /// overlap: their centres are at least 0.34 apart and their radii add up to 0.24.
    /// </summary>
    private static void DrawPizza(MeshBuilder b) => b
        .Disc(default, 1, Crust, 14).Disc(new(0, 0.015f, 0), 0.86f, Red, 14)
        .Disc(new(0, 0.03f, 0), 0.78f, Sun.Lighter(0.35f), 11)
        .Around(5, b => b.Disc(new(0, 0.045f, 0.52f), 0.16f, Red, 7).Disc(new(0.15f, 0.045f, 0.2f), 0.08f, Leaf, 4));
}
