/*
 * Makes clothes as Garments, which hold drawing actions for the limbs they cover, and combines
 * simple pieces into whole outfits with +. Nothing is drawn here: the actions run when someone
 * passes them a builder. Heights on the torso count from the hips, and those on arms and legs from
 * the shoulder and hip joints, downwards being negative. The pieces lie over one another by small
 * differences in radius, so Trunk, Band and the chest placing in Figure have to keep matching
 * slopes.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Everyday tops, trousers and trimmings.</summary>
public static class Clothes
{
    /// <summary>
    /// The sleeve ends at 0.19 below the shoulder and leaves the rest of the bare arm, which
    /// reaches to 0.44, in view.
    /// </summary>
    public static Garment Tee(Color color) => Trunk(color) + Sleeves(color, 0.19f);

    public static Garment Jumper(Color color) => Trunk(color) + Sleeves(color, 0.32f);

    public static Garment Frock(Color color) => Tee(color) + Skirt(color);

    /// <summary>An open jacket over a shirt and tie.</summary>
    public static Garment Jacket(Color color, Color tie) => Jumper(color) + Figure.OnChest(0.3f, b => b
        .Flat(default, Outlines.Symmetric(new(0, -0.2f), new(0.12f, 0.17f)), White)
        .Flat(new(0, 0.005f, 0), Outlines.Symmetric(new(0, -0.15f), new(0.04f, -0.07f), new(0.02f, 0.16f)), tie));

    public static Garment Apron(Color color) => Band(color, 0.12f, 0.18f) + Figure.OnChest(0.2f, b => b
        .Flat(new(0, 0.012f, 0), Outlines.Symmetric(new(0.18f, -0.27f), new(0.17f, 0), new(0.1f, 0.22f)), color)
        .Quad(new(0, 0.017f, -0.1f), new(0.17f, 0.1f), color.Darker(0.15f)));

    /// <summary>
    /// A longer skirt also flares more: the default of 0.18 gives a hem radius of 0.3 + 0.09 =
    /// 0.39.
    /// </summary>
    public static Garment Skirt(Color color, float length = 0.18f) => new(Torso: b => b
        .Scaled(new(1, 1, 0.88f), b => b.Lathe(default, color, 8, new(0.3f + length / 2, -length), new(0.27f, 0.14f))));

    /// <summary>A stripe or belt round the torso, between two heights above the hips.</summary>
    public static Garment Band(Color color, float from, float to) => new(Torso: b => b
        .Scaled(new(1, 1, 0.86f),
            b => b.Lathe(default, color, 8, new(0.295f - from * 0.1f, from), new(0.295f - to * 0.1f, to))));

    public static Garment Scarf(Color color) => new(Torso: b => b.Torus(new(0, 0.52f, 0), 0.2f, 0.075f, color, 7));

    /// <summary>
    /// Three bands, each 0.07 high and 0.07 apart, within the straight part of Trunk that Band
    /// follows.
    /// </summary>
    public static Garment Stripes(Color color) =>
        Band(color, 0.05f, 0.12f) + Band(color, 0.19f, 0.26f) + Band(color, 0.33f, 0.4f);

    /// <summary>A badge on both chest and back.</summary>
    public static Garment Emblem(Vector2[] outline, Color color) =>
        Figure.OnChest(0.26f, b => b.Flat(default, outline, color))
            + Figure.OnBack(0.26f, b => b.Flat(default, outline, color));

    /// <summary>A collar round the neck, from which a cape hangs close down the back, no wider than it, and flares
    /// out beside the legs, so that it shows from the front as well.</summary>
    public static Garment Cape(Color color) => new(Torso: b => b
        .Torus(new(0, 0.5f, -0.02f), 0.2f, 0.055f, color, 8)
        .At(new(0, 0.5f, -0.25f), new(8, 0, 0), b => b.Prism(default,
            Outlines.Symmetric(new(0, -0.8f), new(0.56f, -0.74f), new(0.28f, -0.5f), new(0.21f, 0)), 0.03f, color)));

    /// <summary>
    /// Only the shaft, from 0.44 up to 0.2 below the hip, wide enough to go over Trousers. The foot
    /// comes from Shoes.
    /// </summary>
    public static Garment Boots(Color color) => new(Leg: b => b.Cone(new(0, -0.44f, 0), 0.115f, 0.24f, color, 6, 0.135f));

    /// <summary>
    /// From 0.02 to 0.44 the radius shrinks by 0.1 per unit of height. Band has the same slope,
    /// 0.008 further out: at 0.12 the trunk measures 0.275 and a band 0.283. A new shape here needs
    /// a new formula there.
    /// </summary>
    public static Garment Trunk(Color color) => new(Torso: b => b.Scaled(new(1, 1, 0.86f), b => b.Lathe(
        default, color, 8, new(0.2f, -0.05f), new(0.285f, 0.02f), new(0.243f, 0.44f), new(0.12f, 0.57f))));

    /// <summary>
    /// The last point closes the sleeve over the shoulder, where the bare arm has no surface, as
    /// that starts 0.1 lower.
    /// </summary>
    public static Garment Sleeves(Color color, float length) => new(Arm: b => b
        .Lathe(default, color, 5, new(0.1f, -length), new(0.1f, -0.01f), new(0, 0.07f)));

    public static Garment Trousers(Color color, Color shoes) => Shoes(shoes) + Legs(color, 0.38f, 0.105f);

    /// <summary>
    /// Bare legs are trousers in the colour of the skin, with wider and shorter legs drawn over
    /// them. At the hem the shorts measure 0.118 and the leg inside about 0.106.
    /// </summary>
    public static Garment Shorts(Color color, Color skin, Color shoes) =>
        Trousers(skin, shoes) + Legs(color, 0.21f, 0.13f);

    /// <summary>
    /// The sole is 0.46 below the hip, which is the hip's own height, so a standing figure touches
    /// the ground.
    /// </summary>
    public static Garment Shoes(Color color) =>
        new(Leg: b => b.Dome(new(0, -0.46f, 0.045f), new(0.12f, 0.16f, 0.19f), color, 6));

    /// <summary>
    /// The leg tapers towards the hem and starts 0.04 above the joint, so no gap opens at the hip
    /// as it swings.
    /// </summary>
    private static Garment Legs(Color color, float length, float radius) =>
        new(Leg: b => b.Lathe(default, color, 6, new(radius - 0.012f, -length), new(radius + 0.02f, 0.04f)));
}
