using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The things that are carried and piled. Each stands on its origin and has a few dozen triangles.</summary>
public static class Goods
{
    public const float BasketThickness = 0.34f;
    public const float FoldedThickness = 0.15f;
    public const float MoneyThickness = 0.13f;

    private const float Top = FoldedThickness - 0.008f;

    private static readonly Color Crease = Color.White.Darker(0.22f);

    public static Mesh Basket { get; } = MeshBuilder.Lazy(DrawBasket);

    /// <summary>The clothes in a basket, whitish to be tinted.</summary>
    public static Mesh Heap { get; } = MeshBuilder.Lazy(DrawHeap);

    public static Mesh Notes { get; } = MeshBuilder.Lazy(DrawNotes);

    public static Mesh GoldBar { get; } = MeshBuilder.Lazy(DrawGoldBar);

    /// <summary>Adds a basket of dirty clothes, and gives the part to tint.</summary>
    public static MeshRenderer Dirty(Transform parent, string color = "coral")
    {
        parent.Show(Basket, name: "Basket");
        return parent.Show(Heap, material: Materials.Dirty(color), name: "Heap", castsShadow: false);
    }

    /// <summary>Adds a folded clean piece, and gives the part to tint.</summary>
    public static MeshRenderer Clean(Transform parent, ClothKind kind, string color = "coral")
    {
        parent.Show(Trim(kind), name: "Trim", castsShadow: false);
        return parent.Show(Folded(kind), material: Materials.Clean(color), name: "Cloth");
    }

    /// <summary>A folded piece, whitish to be tinted.</summary>
    public static Mesh Folded(ClothKind kind) => MeshBuilder.Shared(("folded", kind), b => DrawFolded(b, kind));

    /// <summary>The collar, stripes or badge of a folded piece, which keep their own colours.</summary>
    public static Mesh Trim(ClothKind kind) => MeshBuilder.Shared(("trim", kind), b => DrawTrim(b, kind));

    internal static void DrawBasket(MeshBuilder b) => b
        .Bent(p => p * new Vector3(0.84f + p.Y * 0.7f, 1, 0.84f + p.Y * 0.7f), b => b
            .Box(new(0, 0.11f, 0), new(0.66f, 0.22f, 0.52f), Wicker)
            .Repeat(2, i => b.Panel(new(0, 0.045f + i * 0.07f, -0.264f), new(0.66f, 0.025f), Wicker.Darker(0.3f))))
        .Box(new(0, 0.25f, 0), new(0.72f, 0.08f, 0.58f), Wicker.Lighter(0.3f));

    // A sleeve hangs over the rim on each side, so that the colour shows in the middle of a stack too.
    internal static void DrawHeap(MeshBuilder b) => b
        .Quad(new(0, 0.294f, 0), new(0.62f, 0.48f), Color.White.Darker(0.4f))
        .Dome(new(-0.1f, 0.29f, 0.04f), new(0.24f, 0.21f, 0.22f), Color.White, 5)
        .At(new(0.14f, 0.29f, -0.02f), new(0, 36, 0), b => b.Dome(default, new(0.18f, 0.15f, 0.22f), Crease, 5))
        .Around(2, b => b
            .Quad(new(-0.1f, 0.3f, -0.2f), new(0.26f, 0.2f), Color.White)
            .Upright(new(-0.1f, 0.3f, -0.3f), b => b.Flat(
                default, [new(-0.13f, 0), new(-0.15f, -0.15f), new(0.03f, -0.22f), new(0.13f, 0)], Color.White)));

    internal static void DrawNotes(MeshBuilder b) => b
        .Box(new(0, 0.056f, 0), new(0.62f, 0.112f, 0.34f), Cash.Darker(0.2f))
        .Panel(new(0, 0.078f, -0.173f), new(0.62f, 0.068f), Cash.Lighter(0.15f))
        .Quad(new(0, 0.116f, 0), new(0.55f, 0.27f), Cash.Lighter(0.22f))
        .Box(new(0, 0.062f, 0), new(0.15f, 0.124f, 0.355f), Cream);

    internal static void DrawGoldBar(MeshBuilder b) => b
        .Bent(p => p * new Vector3(1 - p.Y * 1.1f, 1, 1 - p.Y * 2), b => b
            .Box(new(0, 0.062f, 0), new(0.62f, 0.124f, 0.34f), Gold)
            .Panel(new(0, 0.02f, -0.174f), new(0.62f, 0.04f), Orange))
        .Quad(new(0, 0.128f, 0), new(0.42f, 0.15f), Gold.Lighter(0.5f));

    internal static void DrawFolded(MeshBuilder b, ClothKind kind) => b
        .Slab(default, new(0.64f, Top - 0.004f, 0.52f), Color.White, kind is ClothKind.Towel or ClothKind.Jumper
            ? 0.09f : 0.06f)
        .Panel(new(0, 0.035f, -0.263f), new(0.46f, 0.018f), Crease);

    internal static void DrawTrim(MeshBuilder b, ClothKind kind) => b.At(new(0, Top, 0), b => _ = kind switch
    {
        ClothKind.Shirt => b
            .Mirrored(b => b.Flat(default, [new(0, 0.12f), new(0.09f, 0.04f), new(0.17f, 0.2f), new(0.07f, 0.2f)], White))
            .Repeat(2, i => b.Disc(new(0, 0, -0.01f - i * 0.11f), 0.028f, White, 4)),
        ClothKind.Towel => b.Mirrored(b => b
            .Quad(new(0.19f, 0, 0), new(0.06f, 0.36f), White).Quad(new(0.11f, 0, 0), new(0.025f, 0.36f), White)),
        ClothKind.Jumper => b
            .Quad(new(0, 0, 0.14f), new(0.24f, 0.07f), White)
            .Repeat(3, i => b.Disc(new(i * 0.16f - 0.16f, 0, -0.04f), 0.08f, White, 4)),
        ClothKind.Sheet => b
            .Quad(new(0, 0, 0.12f), new(0.52f, 0.16f), White).Quad(new(0, 0, -0.01f), new(0.52f, 0.025f), White),
        // A collar and a band rather than a shirt number, which on a stack would read as its count.
        ClothKind.Jersey => b
            .Mirrored(b => b.Quad(new(0.23f, 0, 0), new(0.05f, 0.4f), White))
            .Flat(default, [new(-0.1f, 0.2f), new(0, 0.09f), new(0.1f, 0.2f)], White)
            .Quad(new(0, 0, -0.06f), new(0.36f, 0.07f), White),
        ClothKind.Apron => b
            .Quad(new(0, 0, -0.08f), new(0.26f, 0.16f), White)
            .Mirrored(b => b.Quad(new(0.14f, 0, 0.13f), new(0.045f, 0.15f), White)),
        ClothKind.Gown => b
            .Mirrored(b => b.Flat(default, [new(0, 0), new(0.2f, -0.11f), new(0.2f, 0.11f)], White))
            .Disc(new(0, 0.004f, 0), 0.055f, Gold, 5),
        _ => b
            .Disc(new(0, 0, 0.04f), 0.16f, White, 8).Disc(new(0, 0.004f, 0.04f), 0.11f, Navy, 6)
            .Quad(new(0, 0, -0.165f), new(0.4f, 0.04f), White),
    });
}
