/*
 * Describes the separate clothes as named garments, which Dresses.All turns into Dress objects of
 * types 1, 2 and 3, after the suits. An entry's place sets its id: 7020000, plus 100 times the
 * type, plus the place counted from 1, so the cowboy hat, fourth in Headwear, is 7020104.
 * Inserting or moving an entry therefore changes the ids after it, and the first entry of each
 * list belongs to the starting outfit. A garment holds drawing actions for head, torso, arm and
 * leg, and + joins garments into one.
 */
using static Suds.Content.Models.Clothes;
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The hats, tops and trousers of the dress shop, each list in order of id.</summary>
internal static class DressParts
{
    /// <summary>
    /// Must stay above Headwear: static initialisers run in the order written, so further down it
    /// would not be set yet when the hats are made.
    /// </summary>
    private static readonly Garment UnderHat = Hair.Cropped(Hair.Brown);

    /// <summary>
    /// Each entry brings its own hair, since the wearer's bare body has none. The cowboy hat bends
    /// its brim: a point more than 0.34 from the middle in X rises by 0.55 of the excess, so one at
    /// 0.66 goes up by 0.176 and the crown stays as it was. The Viking horn is bent by the square
    /// of its height, which moves its tip, at 0.45, about 0.34 sideways before the horn is tilted
    /// and mirrored.
    /// </summary>
    public static (string Name, Garment Garment)[] Headwear { get; } =
    [
        ("Red cap", UnderHat + Hats.Cap(Red, Sun)),
        ("Bobble hat", UnderHat + Hats.Beanie(Sky, White)),
        ("Top hat", UnderHat + Hats.Brimmed(Navy, Red, 0.54f, 0.56f)),
        ("Cowboy hat", UnderHat + new Garment(b => b.Bent(
            p => p with { Y = p.Y
                + Math.Max(0, MathF.Abs(p.X) - 0.34f) * 0.55f }, Hats.Brimmed(Wood, Bark, 0.66f, 0.34f).Head!))),
        ("Headphones", Hair.Short(Hair.Brown) + new Garment(b => b
            .At(new(0, 0.04f, 0), new(90, 0, 0), new(1, 1.8f, 1), b => b.Torus(default, 0.41f, 0.045f, Lime))
            .Mirrored(b => b
                .Sphere(new(0.4f, 0, 0), new Vector3(0.12f, 0.2f, 0.2f), Lime, 7)
                .Sphere(new(0.48f, 0, 0), new Vector3(0.06f, 0.12f, 0.12f), White, 5)))),
        ("Viking helmet", Hair.Cropped(Hair.Ginger) + Hats.Worn(b => b
            .Dome(default, new(0.42f, 0.35f, 0.42f), Steel, 10)
            .Torus(new(0, 0.02f, 0), 0.41f, 0.05f, Gold, 10)
            .Mirrored(b => b.At(new(0.3f, 0.16f, 0), new(0, 0, -70),
                b => b.Bent(p => p with { X = p.X - p.Y * p.Y * 1.7f }, b => b
                    .Lathe(default, Cream, 6, new(0.12f, 0), new(0.115f, 0.15f), new(0.08f, 0.3f), new(0, 0.45f))))))),
        ("Bunny ears", Hair.Short(Hair.Blond)
            + new Garment(b => b.Mirrored(b => b.At(new(0.22f, 0.58f, 0), new(0, 0, -15), b => b
                .Sphere(default, new Vector3(0.13f, 0.34f, 0.07f), White, 6)
                .Sphere(new(0, 0.02f, 0.04f), new Vector3(0.075f, 0.24f, 0.045f), Rose, 5))))),
    ];

    /// <summary>
    /// Positive Z is the front of the body, so tails, hood and wings sit at negative Z. On the
    /// island shirt nine flowers stand 40 degrees apart round the neck. Eight stars stand 45
    /// degrees apart, by turns at heights 0.12 and 0.27, the upper ones 0.014 nearer the axis, and
    /// the 0.86 scale flattens their circle to an oval.
    /// </summary>
    public static (string Name, Garment Garment)[] Tops { get; } =
    [
        ("Work shirt", Trunk(White) + Sleeves(Red, 0.19f) + Emblem(Outlines.Star(0.12f), Red)),
        ("Sailor stripes", Jumper(White) + Stripes(Denim) + Scarf(Red)),
        ("Tailcoat", Jacket(Ink, Gold) + new Garment(Torso: b => b.Mirrored(b => b
            .At(new(0.11f, 0.1f, -0.23f), new(18, 0, 8),
                b => b.Prism(default, Outlines.Symmetric(new(0, -0.42f), new(0.12f, 0)), 0.03f, Ink))
            .Sphere(new(0.25f, 0.51f, 0), new Vector3(0.13f, 0.045f, 0.11f), Gold, 5)))),
        ("Hoodie", Jumper(Orange) + Scarf(Orange.Lighter(0.2f))
            + new Garment(Torso: b => b.Sphere(new(0, 0.44f, -0.27f), new Vector3(0.24f, 0.16f, 0.14f),
                Orange.Darker(0.1f), 7))
            + Figure.OnChest(0.2f, b => b
                .Mark(new(0, 0, -0.06f), new(0.24f, 0.13f), Orange.Darker(0.2f), 0.04f)
                .Mirrored(b => b.Quad(new(0.05f, 0, 0.18f), new(0.022f, 0.16f), White)))),
        ("Island shirt", Tee(Mint) + new Garment(Torso: b => b
            .Repeat(9, i => b.At(default, new(0, i * 40, 0),
                b => b.Sphere(new(0, 0.45f, 0.245f), 0.085f, i % 2 == 0 ? Rose : Sun, 4)))
            .Scaled(new(1, 1, 0.86f), b => b.Repeat(8, i => b.At(default, new(0, i * 45, 0), b => b
                .Upright(new(0, 0.12f + i % 2 * 0.15f, -0.28f + i % 2 * 0.014f),
                    b => b.Flat(default, Outlines.Star(0.075f, 5, 0.6f), White))))))),
        ("Hero's cape", Jumper(Denim) + Band(Sun, 0.03f, 0.1f) + Emblem(Outlines.Bolt(0.26f), Sun) + Cape(Red)),
        ("Fairy top", Tee(Rose) + Emblem(Outlines.Heart(0.2f), White) + new Garment(Torso: b => b
            .Mirrored(b => b.At(new(0.05f, 0.32f, -0.25f), new(12, 18, 0), b => b
                .At(new(0.33f, 0.18f, 0), new(0, 0, 32),
                    b => b.Sphere(default, new Vector3(0.38f, 0.2f, 0.03f), Grape.Lighter(0.4f), 6))
                .At(new(0.25f, -0.15f, 0), new(0, 0, -30),
                    b => b.Sphere(default, new Vector3(0.27f, 0.15f, 0.03f), Sky.Lighter(0.4f), 6)))))),
    ];

    /// <summary>
    /// The wearer has no legs of its own, so the beach shorts and the duck float draw bare ones in
    /// the player's skin colour. The two bands of the beach shorts meet at height -0.2 with the
    /// same radius, 0.19, which leaves no step between them. The skates place wheels at Z -0.07 and
    /// 0.19, and mirroring makes that four under a foot.
    /// </summary>
    public static (string Name, Garment Garment)[] Legwear { get; } =
    [
        ("Jeans", Trousers(Denim, Red) + Seat(Denim)),
        ("Beach shorts", Trousers(Looks.PlayerSkin, Sky) + Seat(Sun) + new Garment(Leg: b => b
            .Lathe(default, Sun, 6, new(0.19f, -0.2f), new(0.17f, 0.04f))
            .Lathe(default, Coral, 6, new(0.195f, -0.26f), new(0.19f, -0.2f)))),
        ("Wellies", Trousers(Bark, Cash) + Seat(Bark) + Boots(Cash)),
        ("Roller skates", Trousers(White, Grape) + Seat(White) + Boots(Grape) + new Garment(Leg: b => b
            .Mirrored(b => b.Repeat(2,
                i => b.Sphere(new(0.11f, -0.385f, i * 0.26f - 0.07f), new Vector3(0.05f, 0.08f, 0.08f), Sun, 4))))),
        // A leotard under the skirt, which a top covers once worn, and pink tights: alone, a wide skirt on bare legs
        // reads as a table.
        ("Tutu", Trousers(Rose.Lighter(0.55f), Rose) + Seat(Rose) + new Garment(Torso: b => b
            .Scaled(new(1, 1, 0.86f),
                b => b.Lathe(default, Rose, 8, new(0.27f, 0.02f), new(0.23f, 0.42f), new(0.11f, 0.54f)))
            .Lathe(new(0, 0.05f, 0), Rose.Lighter(0.35f), 12, new(0.42f, -0.1f), new(0.27f, 0))
            .Around(11, b => b.Sphere(new(0, -0.05f, 0.38f), new Vector3(0.12f, 0.07f, 0.09f), Rose.Lighter(0.15f), 5))
            .Torus(new(0, 0.05f, 0), 0.275f, 0.045f, Rose.Darker(0.1f), 10))),
        ("Duck float", Shorts(Coral, Looks.PlayerSkin, Orange) + new Garment(
            Torso: b => b
                .Torus(new(0, -0.02f, 0), 0.35f, 0.13f, Sun, 10)
                .At(new(0, 0.15f, 0.45f), b => b
                    .Sphere(default, 0.13f, Sun, 6)
                    .Sphere(new(0, -0.02f, 0.13f), new Vector3(0.08f, 0.035f, 0.07f), Coral, 4)
                    .Mirrored(b => b.Sphere(new(0.065f, 0.05f, 0.095f), 0.022f, Ink, 3))),
            Leg: b => b.Dome(new(0, -0.46f, 0.2f), new(0.14f, 0.05f, 0.24f), Orange, 5))),
    ];

    /// <summary>
    /// Fills the hips between the two legs, where the wearer has no body to show. It is part of the
    /// torso, so it does not swing with a leg.
    /// </summary>
    private static Garment Seat(Color color) =>
        new(Torso: b => b.Sphere(new(0, 0.01f, 0), new Vector3(0.265f, 0.14f, 0.18f), color, 6));
}
