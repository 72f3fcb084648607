/*
 * Describes the costumes that dress the player from head to foot. Dresses.All takes this list
 * first, as type 0, so an entry's place counted from 1 is added to 7020000 to give its id: the
 * ninja, fourth, is 7020004. Reordering the list would give existing ids to other suits. Each
 * costume joins shared pieces from Clothes, Hair and Hats with the helpers below, then adds the
 * shapes that only it has.
 */
using static Suds.Content.Models.Clothes;
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The whole suits of the dress shop, in order of id.</summary>
internal static class Suits
{
    /// <summary>
    /// The wearer is only a face and arms, so a suit has to bring hair or a hood, a trunk and legs.
    /// Positive Z is the front. Tails are cones turned back about X: the dinosaur's 104 degrees
    /// point it back and slightly down, the duck's 62 back and up. The dinosaur's four head spikes
    /// lean at 8, -28, -64 and -100 degrees, which runs them from the brow over to the back of the
    /// head. The astronaut's three lights sit at X -0.07, 0 and 0.07, in red, yellow and mint.
    /// </summary>
    public static (string Name, Garment Garment)[] All { get; } =
    [
        ("Firefighter", Hair.Cropped(Hair.Brown) + Overall(Red, Ink) + Boots(Ink) + Band(Sun, 0.08f, 0.16f)
            + Band(White, 0.28f, 0.33f)
            + Hats.Cap(Sun, Sun) + Hats.Worn(b => b
                .Dome(new(0, -0.01f, -0.08f), new(0.5f, 0.08f, 0.56f), Sun, 10)
                .Sphere(new(0, 0.17f, 0), new Vector3(0.06f, 0.22f, 0.36f), Orange, 6)
                .Prism(new(0, 0.19f, 0.38f), Outlines.Star(0.13f), 0.05f, Red))
            + new Garment(Torso: b => b.Capsule(new(0, 0.1f, -0.32f), new(0, 0.36f, -0.32f), 0.13f, Steel))),

        ("Astronaut", Hood(White) + Overall(White, Orange) + Boots(Orange) + Scarf(Steel)
            + new Garment(
                Head: b => b
                    .At(new(0, 0, 0.235f), new(90, 0, 0), b => b.Torus(default, 0.34f, 0.045f, Sky))
                    .Mirrored(b => b.Sphere(new(0.43f, 0, 0), new Vector3(0.08f, 0.14f, 0.14f), Orange, 5))
                    .Rod(new(0.45f, 0, 0), new(0.5f, 0.5f, 0), 0.018f, Steel).Sphere(new(0.5f, 0.52f, 0), 0.055f, Red, 4),
                Torso: b => b.Box(new(0, 0.26f, -0.32f), new(0.48f, 0.5f, 0.24f), Steel, 0.07f))
            + Figure.OnChest(0.24f, b => b.Mark(default, new(0.26f, 0.17f), Navy, 0.04f)
                .Repeat(3, i => b.Disc(new(i * 0.07f - 0.07f, 0.005f, 0), 0.025f, new[] { Red, Sun, Mint }[i], 5)))),

        ("Dinosaur", Hood(Cash) + Overall(Cash, Cash) + Belly(Cream) + new Garment(
            Head: b => b
                .Repeat(4, i => b.At(default, new(8 - i * 36, 0, 0),
                    b => b.Cone(new(0, 0.39f, 0), 0.11f, 0.22f, Orange, 4)))
                .Mirrored(b => b.Sphere(new(0.2f, 0.36f, 0.17f), 0.11f, White, 6)
                    .Sphere(new(0.21f, 0.39f, 0.25f), 0.05f, Ink, 4)),
            Torso: b => b.At(new(0, 0.1f, -0.1f), new(-104, 0, 0), b => b
                .Cone(default, 0.22f, 0.7f, Cash, 6)
                .Repeat(2, i => b.At(new(0, 0.22f + i * 0.2f, 0.12f - i * 0.06f), new(80, 0, 0),
                    b => b.Cone(default, 0.08f, 0.16f, Orange, 4)))))),

        ("Ninja", Hood(Navy) + Overall(Navy, Ink) + Band(Red, 0.06f, 0.16f) + new Garment(
            Head: b => b
                .At(default, new(180, 0, 0), b => b.Dome(default, new(0.42f, 0.39f, 0.4f), Slate, 10, 78))
                .At(new(0, 0.19f, -0.02f), new(-6, 0, 0), b => b.Torus(default, 0.365f, 0.055f, Red, 10))
                .Mirrored(b => b.Capsule(new(0, 0.16f, -0.42f), new(0.18f, -0.02f, -0.62f), 0.05f, Red, 4)),
            Torso: b => b
                .Capsule(new(-0.3f, -0.05f, -0.27f), new(0.3f, 0.5f, -0.27f), 0.045f, Steel, 4)
                .Capsule(new(0.3f, 0.5f, -0.27f), new(0.5f, 0.68f, -0.27f), 0.05f, Gold, 4))),

        ("Wizard", Hair.Bob(Hair.Silver) + Jumper(Grape) + Skirt(Grape, 0.3f) + Band(Gold, 0.12f, 0.18f)
            + Trousers(Navy, Gold)
            + Hair.Moustache(White) + new Garment(b => b.At(new(0, -0.22f, 0.24f), new(172, 0, 0), b => b
                .Lathe(default, White, 6, new(0, -0.04f), new(0.17f, 0.02f), new(0.14f, 0.16f), new(0, 0.36f))))
            + Hats.Wizard(Grape, Gold)),

        ("Pirate", Hair.Ponytail(Hair.Dark) + Trunk(White) + Stripes(Red) + Sleeves(Navy, 0.32f) + Cape(Navy)
            + Trousers(Cream, Bark) + Boots(Bark)
            + new Garment(Figure.OnFace(21, 1, b => b.Disc(new(0, 0.014f, 0), 0.095f, Ink, 7)))
            + Hats.Bicorne(Red, Ink, Gold)),

        ("Panda", Hood(White) + Trunk(White) + Sleeves(Ink, 0.32f) + Gloves(Ink) + Band(Ink, 0.32f, 0.45f)
            + Trousers(Ink, Ink) + new Garment(
            Head: b => b
                .Sphere(new(0, 0.28f, 0.3f), new Vector3(0.055f, 0.04f, 0.04f), Ink, 4)
                .Mirrored(b => b
                    .Sphere(new(0.3f, 0.35f, -0.06f), new Vector3(0.15f, 0.15f, 0.09f), Ink, 6)
                    .Sphere(new(0.15f, 0.33f, 0.18f), new Vector3(0.075f, 0.06f, 0.08f), Ink, 5)),
            Torso: b => b.Sphere(new(0, 0.06f, -0.27f), 0.1f, Ink, 5))),

        ("Rubber duck", Hood(Sun) + Overall(Sun, Sun) + Belly(Cream) + new Garment(
            Head: b => b
                .Sphere(new(0, 0.22f, 0.37f), new Vector3(0.22f, 0.06f, 0.18f), Orange, 7)
                .Mirrored(b => b.Sphere(new(0.16f, 0.34f, 0.19f), 0.055f, Ink, 4))
                .Repeat(3, i => b.Capsule(new(0, 0.38f, -0.04f), new(i * 0.09f - 0.09f, 0.53f, -0.06f), 0.035f, Sun, 4)),
            Torso: b => b.At(new(0, 0.08f, -0.12f), new(-62, 0, 0), b => b.Cone(default, 0.22f, 0.42f, Sun, 6)),
            Leg: b => b.Dome(new(0, -0.46f, 0.1f), new(0.15f, 0.17f, 0.25f), Orange, 6))),
    ];

    /// <summary>
    /// The second colour goes to the gloves and to the second colour of the trousers. Giving the
    /// same colour twice, as the dinosaur and the duck do, makes one unbroken skin. Suits whose
    /// sleeves differ from the trunk, such as the panda, put these pieces together themselves.
    /// </summary>
    private static Garment Overall(Color color, Color ends) => Jumper(color) + Gloves(ends) + Trousers(color, ends);

    /// <summary>
    /// A ball at the end of the arm, which hangs down from its joint along negative Y. It belongs
    /// to the arm part, so it moves with the arm.
    /// </summary>
    private static Garment Gloves(Color color) => new(Arm: b => b.Sphere(new(0, -0.37f, 0), 0.105f, color, 5));

    /// <summary>Covers all of the head but the face.</summary>
    private static Garment Hood(Color color) => new(b => b.At(default, new(-86, 0, 0), b => b
        .Dome(default, new(0.44f, 0.42f, 0.42f), color, 10, 126)
        .Torus(new(0, -0.24f, 0), 0.325f, 0.035f, color, 10)));

    /// <summary>
    /// A patch for the front only: its centre is pushed forward to Z 0.15 so that it shows through
    /// the jumper, which is drawn in the same torso part.
    /// </summary>
    private static Garment Belly(Color color) =>
        new(Torso: b => b.Sphere(new(0, 0.21f, 0.15f), new Vector3(0.19f, 0.21f, 0.13f), color, 6));
}
