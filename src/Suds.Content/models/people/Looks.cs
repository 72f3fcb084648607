/*
 * Builds the cast as Look objects, by adding garments with + to a body of a given skin colour.
 * Person does this for the lists, and Uniform bundles the work clothes that the staff and the
 * hired helper share. The lists are filled once, when the class is initialised, and hand out the
 * same Look afterwards. Player takes the first headwear, top and legwear from DressParts, so
 * reordering those changes the starting outfit.
 */
using static Suds.Content.Models.Clothes;
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The cast. Mint is kept for the staff, gold for VIPs and the red cap for the player.</summary>
public static class Looks
{
    /// <summary>
    /// The skin colours stay above the lists, because static initialisers run in textual order and
    /// a list placed earlier would read them unset.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xFFD9BC);
    public static readonly Color Peach = Color.Hex(0xFBC59C);
    public static readonly Color Tan = Color.Hex(0xDDA070);
    public static readonly Color Umber = Color.Hex(0xA86E48);

    public static Color PlayerSkin => Peach;

    /// <summary>
    /// Bare legs are made by passing the skin colour on: the third customer has Peach skin and
    /// Peach trousers under the frock, and Shorts takes the skin as its second colour. Change both
    /// places together.
    /// </summary>
    public static IReadOnlyList<Look> Customers { get; } =
    [
        Person(Fair, Hair.Short(Hair.Brown) + Tee(Sky) + Trousers(Navy, White)),
        Person(Umber, Hair.Curls(Hair.Dark) + Jumper(Orange) + Trousers(Denim, White)),
        Person(Peach, Hair.Bob(Hair.Ginger) + Frock(Lime) + Trousers(Peach, Bark)),
        Person(Fair, Hair.Bun(Hair.Silver) + Hair.Glasses(Grape) + Jumper(Grape) + Skirt(Navy) + Trousers(Fair, Ink)),
        Person(Tan, Hair.Short(Hair.Dark) + Jacket(Navy, Coral) + Trousers(Navy, Bark)),
        Person(Fair, Hair.Bunches(Hair.Blond) + Frock(Rose) + Trousers(White, Red)),
        Person(Tan, Hair.Cropped(Hair.Brown) + Hats.Beanie(Grape, Cream) + Jumper(Cream) + Trousers(Slate, Bark)),
        Person(Umber, Hair.Bunches(Hair.Dark) + Tee(White) + Band(Rose, 0.2f, 0.32f) + Trousers(Grape, White)),
        Person(Peach, Hair.Cropped(Hair.Silver) + Hair.Moustache(Hair.Silver) + Jacket(Wood, Leaf)
            + Trousers(Slate, Bark)),
        Person(Tan, Hair.Ponytail(Hair.Brown) + Tee(Coral) + Shorts(Denim, Tan, White)),
        Person(Fair, Hair.Cropped(Hair.Ginger) + Hats.Cap(Denim, White) + Tee(Orange) + Shorts(Navy, Fair, Sky)),
        Person(Peach, Hair.Bob(Hair.Dark) + Hair.Glasses(Red) + Jumper(Sky) + Trousers(Cream, Coral)),
    ];

    public static IReadOnlyList<Look> Vips { get; } =
    [
        Person(Tan, Hair.Cropped(Hair.Dark) + Hats.Brimmed(Gold, Ink, 0.52f, 0.48f) + Hair.Shades(Ink)
            + Jacket(Gold, Ink) + Trousers(Gold, White)),
        Person(Fair, Hair.Bob(Hair.Blond) + Hats.Crown(Gold) + Hair.Shades(Ink)
            + Tee(Gold) + Skirt(Gold, 0.3f) + Trousers(Fair, White)),
    ];

    public static IReadOnlyList<Look> Staff { get; } =
    [
        Person(Peach, Hair.Cropped(Hair.Brown) + Uniform(Mint)),
        Person(Umber, Hair.Ponytail(Hair.Dark) + Uniform(Mint)),
        Person(Fair, Hair.Bob(Hair.Ginger) + Uniform(Mint)),
    ];

    /// <summary>The helper who is hired for a short while: a caped hero.</summary>
    public static Look AdHelper { get; } = Person(Tan, Hair.Cropped(Hair.Dark) + Uniform(Grape) + Cape(Sun));

    /// <summary>The player in the starting outfit, for where no dress can be changed.</summary>
    public static Look Player { get; } = new(
        Figure.Body(PlayerSkin) + DressParts.Headwear[0].Garment + DressParts.Tops[0].Garment
            + DressParts.Legwear[0].Garment);

    public static Look Person(Color skin, Garment outfit) => new(Figure.Body(skin) + outfit);

    /// <summary>
    /// Holds no hair, so the caller adds it. Only the cap and tee take the colour.
    /// </summary>
    private static Garment Uniform(Color color) =>
        Hats.Cap(color, White) + Tee(color) + Apron(White) + Trousers(Navy, White);
}
