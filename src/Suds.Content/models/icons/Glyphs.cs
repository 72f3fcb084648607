using static Suds.Content.Models.Palette;
using static Suds.Content.Models.Shape;

namespace Suds.Content.Models;

/// <summary>Shapes and badges that several icons share.</summary>
internal static class Glyphs
{
    public static readonly Shape Star = Polygon(Outlines.Star(0.8f, waist: 0.52f)).Grown(0.11f).At(0, -0.07f);
    public static readonly Shape Bolt = Polygon(Outlines.Bolt(1.6f)).Grown(0.08f);
    public static readonly Shape Arrow = Polygon(Outlines.Arrow(1.5f)).Grown(0.1f);
    public static readonly Shape Plus = Box(0, 0, 1.7f, 0.62f, 0.2f) + Box(0, 0, 0.62f, 1.7f, 0.2f);
    public static readonly Shape Cross = Line(0.42f, new(-0.55f, -0.55f), new(0.55f, 0.55f))
        + Line(0.42f, new(-0.55f, 0.55f), new(0.55f, -0.55f));
    public static readonly Shape Tick = Line(0.42f, new(-0.62f, 0), new(-0.2f, -0.45f), new(0.64f, 0.5f));

    public static readonly Shape Speaker = Polygon(
        new(-0.78f, -0.22f), new(-0.46f, -0.22f), new(-0.05f, -0.58f), new(-0.05f, 0.58f), new(-0.46f, 0.22f),
        new(-0.78f, 0.22f)).Grown(0.09f);

    /// <summary>A model with a sign in its lower right corner that says what about it improves.</summary>
    public static Painter Badged(this Painter p, Action<MeshBuilder> model, float yaw, float pitch, Shape badge,
        Color color) =>
        p.Model(model, yaw, pitch, 0.9f, new(-0.1f, 0.08f))
            .Sticker(badge.At(0.53f, -0.46f, scale: badge == Bolt ? 0.52f : 0.44f), color);

    public static Painter Phone(this Painter p) =>
        p.Sticker(Box(0, 0, 0.84f, 1.56f, 0.18f), White).Fill(Box(0, 0.06f, 0.6f, 1.1f, 0.06f), Sky)
            .Fill(Circle(0, -0.63f, 0.07f), Ink);

    public static Shape Turned(Shape shape, int copies, float degrees) =>
        Enumerable.Range(0, copies).Select(i => shape.At(0, 0, i * degrees)).Aggregate((a, b) => a + b);

    /// <summary>Draws the head and shoulders of a look.</summary>
    /// <summary>The foot of a shirt or jumper, from the hips.</summary>
    private const float Waist = -0.05f;

    private const float WaistRadius = 0.2f;

    /// <summary>A head on a squat torso. What hangs below the waist, such as a cape or a skirt, is folded up into
    /// it, since below the torso there are no legs to hang beside.</summary>
    public static Action<MeshBuilder> Bust(Look look) => b => b
        .At(new(0, 0.26f, 0), default, new(1.15f, 0.55f, 1), b => b.Bent(FoldedUp, b => b.With(look.Garment.Torso)))
        .At(Figure.Neck, new(6, 0, 0), b => b.With(look.Garment.Head));

    public static Action<MeshBuilder> Stack(int count) => b => b.Repeat(count, i =>
        b.At(new(0, i * Goods.FoldedThickness, 0), new(0, i % 2 * 10 - 5, 0), b => b
            .Tinted(Materials.ClothColors.Values.ElementAt((count - i) % 8), b => Goods.DrawFolded(b, ClothKind.Shirt))
            .With(b => Goods.DrawTrim(b, ClothKind.Shirt))));

    public static void Basket(MeshBuilder b) => b
        .Scaled(new(1, 1.25f, 1), Goods.DrawBasket)
        .At(new(-0.12f, 0.52f, 0.04f), new(15, 0, 22), b => b.Prism(default, Outlines.Shirt(0.5f), 0.07f, Sky))
        .At(new(0.14f, 0.48f, -0.06f), new(25, 0, -28), b => b.Prism(default, Outlines.Shirt(0.46f), 0.07f, Coral))
        .Dome(new(-0.14f, 0.36f, -0.13f), new(0.18f, 0.1f, 0.13f), Sun)
        .Capsule(new(-0.16f, 0.38f, -0.3f), new(-0.16f, 0.2f, -0.31f), 0.05f, White)
        .Capsule(new(-0.16f, 0.19f, -0.31f), new(-0.07f, 0.15f, -0.31f), 0.05f, White);

    public static void Washer(MeshBuilder b) => Washers.DrawSingle(b, White, Sky);

    public static void Notes(MeshBuilder b) =>
        b.Repeat(2, i => b.At(new(0, i * Goods.MoneyThickness, 0), new(0, i * 14, 0), Goods.DrawNotes));

    private static Vector3 FoldedUp(Vector3 point)
    {
        if (point.Y >= Waist)
            return point;
        var across = new Vector2(point.X, point.Z);
        across *= Math.Min(1, WaistRadius / Math.Max(across.Length(), 1e-4f));
        return new(across.X, Waist, across.Y);
    }
}
