/*
 * Draws four small rooms, each as one mesh. Every room starts with Corner, which lays the rug and
 * raises the back wall at +z, and the furniture is then placed in front of it. The three offices
 * also use Desk and Clerk; the dress booth has neither. These helpers return drawing actions
 * instead of drawing at once, so that a room can chain them through With. Fronts face -z, so a
 * detail on a front has a slightly smaller z than the surface behind it, usually by about 0.006.
 */
using static Suds.Content.Models.Clothes;
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The offices and the dress booth, each on a rug of 3 by 2 and open towards -z.</summary>
public static class Offices
{
    /// <summary>
    /// X and Z are the sides of the rug, and X is also the width of the back wall. The wall's
    /// height and depth and the places of the furniture are plain numbers in this class, so a
    /// change here moves none of them.
    /// </summary>
    public static readonly Vector3 Size = new(3, 2, 2);

    /// <summary>A manager behind a wooden desk, with a trophy and a safe.</summary>
    public static Mesh Manager { get; } = MeshBuilder.Lazy(b => b
        .With(Corner(Sun))
        .Upright(new(-0.85f, 1.15f, 0.835f), b => b
            .Mark(default, new(0.66f, 0.6f), White, 0.06f).Flat(new(0, 0.006f, 0), Outlines.Star(0.25f), Orange))
        .Box(new(0, 0.8f, 0.7f), new(0.95f, 1.3f, 0.2f), Red, 0.1f)
        .With(Clerk(new(0, 0, 0.3f), Looks.Tan, Hair.Short(Hair.Silver) + Hair.Moustache(Hair.Silver)
            + Jacket(Navy, Red)))
        .With(Desk(new(0, 0, -0.5f), 2.2f, Wood))
        .At(new(-0.72f, 0.72f, -0.45f), b => b
            .Slab(default, new(0.26f, 0.08f, 0.26f), Bark, 0.03f)
            .Lathe(default, Gold, 7, new(0.09f, 0.08f), new(0.035f, 0.17f), new(0.15f, 0.26f), new(0.18f, 0.46f))
            .Disc(new(0, 0.46f, 0), 0.18f, Orange, 7))
        .At(new(0, 0.726f, -0.5f), new(0, 10, 0), b => b.Quad(default, new(0.5f, 0.36f), White))
        .Repeat(2, i => b.At(new(0.72f, 0.72f + i * 0.13f, -0.5f), new(0, i * 25, 0), new(0.8f, 1, 0.8f),
            Goods.DrawNotes))
        .Box(new(1.05f, 0.5f, 0.5f), new(0.7f, 1, 0.6f), Slate, 0.07f)
        .Upright(new(1.05f, 0.7f, 0.2f), b => b.Cylinder(default, 0.14f, 0.05f, Gold)));

    /// <summary>Lockers, a water cooler and someone in uniform.</summary>
    public static Mesh StaffRoom { get; } = MeshBuilder.Lazy(b => b
        .With(Corner(Mint))
        .Repeat(3, i => b.At(new(i * 0.54f - 1.1f, 0, 0.6f), b => b
            .Slab(default, new(0.52f, 1.75f, 0.5f), i == 1 ? Sun : Sky, 0.05f)
            .Repeat(2, slit => b.Panel(new(0, 1.5f - slit * 0.12f, -0.256f), new(0.3f, 0.05f), Navy))
            .Panel(new(0.15f, 0.95f, -0.256f), new(0.06f, 0.2f), White)))
        .Slab(new(1.1f, 0, 0.55f), new(0.5f, 0.9f, 0.5f), White, 0.07f)
        .Capsule(new(1.1f, 1.1f, 0.55f), new(1.1f, 1.35f, 0.55f), 0.22f, Water, 8)
        .With(Clerk(new(0.42f, 0, 0.1f), Looks.Umber, Hair.Bunches(Hair.Dark) + Hats.Cap(Mint, White) + Tee(Mint)
            + Apron(White)))
        .With(Desk(new(0, 0, -0.58f), 2.2f, Wicker))
        .At(new(-0.65f, 0.73f, -0.58f), default, new(0.65f), Hats.Cap(Mint, White).Head!)
        .Quad(new(0.3f, 0.726f, -0.58f), new(0.4f, 0.44f), Wood).Quad(new(0.3f, 0.732f, -0.59f), new(0.32f, 0.34f), White)
        .Cylinder(new(0.82f, 0.72f, -0.55f), 0.09f, 0.17f, Coral, 6));

    /// <summary>A rising chart, a megaphone and a marketer.</summary>
    public static Mesh Marketing { get; } = MeshBuilder.Lazy(b => b
        .With(Corner(Grape))
        .At(new(-0.55f, 1.35f, 0.62f), new(14, 0, 0), b => b
            .Box(default, new(1.55f, 1.2f, 0.1f), White, 0.05f)
            .Repeat(4, i => b.Panel(new(i * 0.32f - 0.48f, i * 0.11f - 0.35f, -0.056f), new(0.24f, 0.24f + i * 0.22f),
                new[] { Coral, Sun, Sky, Cash }[i]))
            .At(new(-0.3f, 0.24f, -0.06f), new(0, 0, -55),
                b => b.Upright(default, b => b.Flat(default, Outlines.Arrow(0.5f), Red))))
        .With(Clerk(new(0.72f, 0, 0.2f), Looks.Fair, Hair.Bob(Hair.Ginger) + Hair.Glasses(Ink) + Jacket(Rose, Grape)))
        .With(Desk(new(0, 0, -0.55f), 2.2f, Sky))
        .At(new(-0.55f, 1.02f, -0.55f), new(0, 30, 12), new(0.62f), Props.DrawMegaphone)
        .At(new(0.6f, 0.9f, -0.62f), new(-15, 0, 0), b => b
            .Box(default, new(0.56f, 0.36f, 0.04f), Steel)
            .Upright(new(0, 0, -0.026f), b => b.Flat(default, Outlines.Heart(0.2f), Coral))));

    /// <summary>A curtained changing room and a rail of shirts.</summary>
    public static Mesh DressBooth { get; } = MeshBuilder.Lazy(b => b
        .With(Corner(Rose))
        .At(new(-0.7f, 0, 0.2f), b => b
            .Box(new(0, 0.95f, 0.05f), new(1.35f, 1.9f, 1.1f), White, 0.07f)
            .Repeat(6, i => b.Rod(new(i * 0.19f - 0.475f, 0.1f, -0.5f), new(i * 0.19f - 0.475f, 1.75f, -0.5f), 0.115f,
                i % 2 == 0 ? Red : Coral))
            .Slab(new(0, 1.72f, 0), new(1.5f, 0.26f, 1.35f), Rose, 0.12f)
            .Disc(new(0, 1.986f, 0), 0.46f, White, 14).Flat(new(0, 1.992f, 0), Outlines.Shirt(0.66f), Grape))
        .Repeat(2, i => b.Rod(new(0.15f + i * 1.25f, 0, 0.5f), new(0.15f + i * 1.25f, 1.5f, 0.5f), 0.035f, Gold))
        .Capsule(new(0.15f, 1.5f, 0.5f), new(1.4f, 1.5f, 0.5f), 0.04f, Gold)
        .Repeat(3, i => b.At(new(0.45f + i * 0.33f, 1.14f, 0.42f), new(10, -35, 0), b => b
            .Prism(default, Outlines.Shirt(0.78f), 0.06f, new[] { Sky, Sun, Mint }[i])))
        .Cone(new(0.8f, 0, -0.45f), 0.34f, 0.4f, White, 10, 0.38f)
        .At(new(0.8f, 0.38f, -0.45f), new(14, 0, 0), new(0.62f), Hats.Brimmed(Grape, Sun, 0.55f, 0.5f).Head!));

    /// <summary>
    /// The border lies 0.006 above the rug so that the two do not flicker. The wall is 0.15 thick
    /// and centred at z 0.925, so its back is flush with the rug's edge at 1 and its front is at
    /// 0.85. The pale panel sits just before that, at 0.845, and whatever hangs on the wall must
    /// come nearer still, as the manager's star does at 0.835.
    /// </summary>
    private static Action<MeshBuilder> Corner(Color color) => b => b
        .Mark(new(0, 0.02f, 0), Size.Flat(), color.Lighter(0.55f))
        .Border(new(0, 0.026f, 0), Size.Flat(), 0.09f, color)
        .Slab(new(0, 0, 0.925f), new(Size.X, 1.65f, 0.15f), color, 0.06f)
        .Panel(new(0, 1.02f, 0.845f), new(Size.X - 0.24f, 1), color.Lighter(0.65f));

    /// <summary>
    /// The top spans 0.6 to 0.72 and sinks 0.02 into the body, so there is no gap between them. It
    /// juts out by 0.08 at each end: a width of 2.2 gives a body of 2.04. The rooms place papers,
    /// cups and trophies by the number 0.72, so a desk of another height would leave them floating
    /// or buried.
    /// </summary>
    private static Action<MeshBuilder> Desk(Vector3 at, float width, Color color) => b => b.At(at, b => b
        .Box(new(0, 0.31f, 0), new(width - 0.16f, 0.62f, 0.62f), color.Darker(0.12f))
        .Slab(new(0, 0.6f, 0), new(width, 0.12f, 0.72f), color.Lighter(0.3f), 0.06f)
        .Panel(new(0, 0.3f, -0.316f), new(0.7f, 0.2f), White));

    /// <summary>
    /// The half turn makes the figure look out of the open side, over the desk. The outfit brings
    /// hair, hat and upper clothes, while the skin and the navy trousers are added here for all
    /// clerks. Callers choose a z behind the desk's rear edge: the manager stands at 0.3, between a
    /// desk that ends at -0.14 and a chair back that begins at 0.6.
    /// </summary>
    private static Action<MeshBuilder> Clerk(Vector3 at, Color skin, Garment outfit) =>
        b => b.At(at, new(0, 180, 0), (Figure.Body(skin) + outfit + Trousers(Navy, Ink)).DrawStanding);
}
