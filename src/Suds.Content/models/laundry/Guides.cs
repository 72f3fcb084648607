using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Arrows, signs and barriers that tell the player where to go and where not.</summary>
public static class Guides
{
    private static readonly Mesh Plunger = MeshBuilder.Lazy(b => b.At(default, new(35, 0, 180),
        b => b.At(new(0, -0.6f, 0), b => DrawArrow(b, 1))));

    /// <summary>The arrow at the player's side. It points to its +y and is flat along z, as the guide turns it.</summary>
    public static Mesh SideArrow { get; } = MeshBuilder.Lazy(b => DrawArrow(b, 0.95f));

    /// <summary>Round the player's feet, to find them by in a crowd.</summary>
    public static Mesh PlayerRing { get; } = MeshBuilder.Lazy(b => b.Hoop(new(0, 0.06f, 0), 0.62f, 0.12f, Sun, 16));

    /// <summary>An arrow painted on the floor, pointing to +z.</summary>
    public static Mesh FloorArrow { get; } = MeshBuilder.Lazy(b => b.Flat(new(0, 0.025f, 0), Outlines.Arrow(0.9f),
        White));

    /// <summary>
    /// A builder's sign, 1.9 wide, whose blank board is centred at (0, 1.25, -0.1) and leans back by 20 degrees.
    /// </summary>
    public static Mesh NewAreaSign { get; } = MeshBuilder.Lazy(b => b
        .Mirrored(b => b.Slab(new(0.65f, 0, 0.1f), new(0.14f, 1.2f, 0.14f), Wood, 0.04f))
        .At(new(0, 1.25f, 0), new(20, 0, 0), b => b
            .Box(default, new(1.9f, 1.05f, 0.14f), Sun, 0.07f)
            .Upright(new(0, 0, -0.076f), b => b.Mark(default, new(1.66f, 0.82f), White, 0.1f))
            .Prism(new(0, 0.68f, 0), Outlines.Star(0.3f), 0.16f, Coral)));

    /// <summary>
    /// A green arch over a gap of 2.4 along x, with an arrow on its sign. Close it with a door or a barrier.
    /// </summary>
    public static Mesh ExitDoor { get; } = MeshBuilder.Lazy(b => b
        .Mirrored(b => b.Slab(new(1.36f, 0, 0), new(0.32f, 2.3f, 0.45f), White, 0.08f))
        .Box(new(0, 2.35f, 0), new(3.15f, 0.36f, 0.6f), Cash, 0.12f)
        .Repeat(3, i => b.Flat(new(i * 0.7f - 0.7f, 2.536f, 0), Outlines.Arrow(0.36f), White))
        .Mark(new(0, 0.02f, 0), new(2.3f, 1.3f), Cash.Lighter(0.2f))
        .Flat(new(0, 0.03f, 0), Outlines.Arrow(0.9f), White));

    public static Mesh TrafficCone { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.03f, 0), new(0.48f, 0.06f, 0.48f), Orange.Darker(0.15f))
        .Cone(new(0, 0.06f, 0), 0.2f, 0.56f, Orange, 7, 0.04f)
        .Lathe(default, White, 7, new(0.15f, 0.27f), new(0.105f, 0.43f)));

    /// <summary>Adds an arrow that bobs with its tip about <paramref name="height"/> above a place.</summary>
    public static SceneObject Pointer(Transform parent, Vector3 at = default, float height = 1.3f)
    {
        var root = parent.Group("Arrow", at);
        root.Show(Plunger, new(0, height, 0)).SceneObject.Add(new Bobbing { Period = 0.9f });
        return root.SceneObject;
    }

    /// <summary>A striped barrier along x, 0.9 high.</summary>
    public static Mesh Barrier(float length) => MeshBuilder.Shared(("barrier", length), b =>
    {
        var (stripes, spans) = ((int)(length / 0.9f) * 2 + 1, (int)MathF.Ceiling(length / 2.6f));
        b.Repeat(stripes, i => b.Box(
            new(length * ((i + 0.5f) / stripes - 0.5f), 0.62f, 0), new(length / stripes, 0.28f, 0.12f), i % 2 == 0
                ? Coral : White));
        b.Repeat(spans + 1, i => b.At(new((length - 0.2f) * (i / (float)spans - 0.5f), 0, 0), b => b
            .Prism(default, Outlines.Symmetric(new(0.14f, 0), new(0.08f, 0.84f)), 0.24f, White)
            .Dome(new(0, 0.84f, 0), new(0.11f, 0.15f, 0.11f), Sun, 5)));
    });

    private static void DrawArrow(MeshBuilder b, float length) => b
        .Prism(default, Outlines.Arrow(length), 0.2f, Sun)
        .Prism(default, [.. Outlines.Symmetric(new(0.26f, -0.57f), new(0.26f, -0.09f), new(0.62f, -0.09f),
            new(0, 0.61f)).Select(p => p * length)], 0.1f, Ink);
}
