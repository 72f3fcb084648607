/*
 * Draws small props out of primitive shapes and sets them up as floating pickups. Each Draw method
 * adds one prop to the builder it is given and keeps no state, so the same drawing can fill a mesh
 * of its own or become part of a larger one. The static properties pass such a method to
 * MeshBuilder.Lazy once, as the class initialises, and then give the same Mesh to whoever asks.
 * Pickup takes any mesh and hangs it, with its light and effects, under a new group of the parent.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Boosts, lost valuables and other small things, each about 1 across.</summary>
public static class Props
{
    /// <summary>How high the player stands on the hoverboard.</summary>
    public const float HoverboardDeck = 0.3f;

    /// <summary>Where the trolley stands from the player who pushes it.</summary>
    public static readonly Vector3 TrolleyOffset = new(0, 0, 1);

    /// <summary>Where a stack stands on the trolley.</summary>
    public static readonly Vector3 TrolleyBed = new(0, 0.32f, 0.05f);

    public static Mesh Trolley { get; } = MeshBuilder.Lazy(DrawTrolley);

    public static Mesh Hoverboard { get; } = MeshBuilder.Lazy(DrawHoverboard, detail: 2);

    /// <summary>The boost that doubles the price of a wash.</summary>
    public static Mesh Detergent { get; } = MeshBuilder.Lazy(DrawDetergent);

    public static Mesh Key { get; } = MeshBuilder.Lazy(DrawKey);

    public static Mesh Watch { get; } = MeshBuilder.Lazy(DrawWatch);

    public static Mesh Ring { get; } = MeshBuilder.Lazy(DrawRing);

    /// <summary>Shows something to pick up: it turns, bobs and sparkles over a ring of light.</summary>
    /// <param name="ring">The radius of the ring of light.</param>
    /// <param name="lift">How high the thing floats over its ring.</param>
    public static Transform Pickup(
        Transform parent, Mesh mesh, Color? glow = null, float scale = 1, float ring = 0.85f, float lift = 0.5f)
    {
        // Three nested levels keep the movements apart: the root stays on the ground with the
        // light and pops in, "Floating" bobs, and the mesh inside it spins.
        var root = parent.Group("Pickup model");
        var color = glow ?? Sun;
        // The key holds the colour and the radius because the drawing depends on both. The discs
        // lie 0.006 above one another so that the smaller ones show: a ring of 0.85 gives radii of
        // 0.85, 0.765 and 0.561.
        root.Show(MeshBuilder.Shared(("glow", color, ring), b => b
            .Disc(new(0, 0.03f, 0), ring, White, 20).Disc(new(0, 0.036f, 0), ring * 0.9f, color, 20)
            .Disc(new(0, 0.042f, 0), ring * 0.66f, color.Lighter(0.5f), 16)), castsShadow: false);
        // Lift, tilt and scale belong to this group and not to the root, so a scale of 2 doubles
        // the thing but leaves the ring of light as wide as before.
        var floating = root.Group("Floating", new(0, lift, 0));
        // The spin is on the child, so this tilt holds while the thing turns.
        floating.LocalEulerAngles = new(22, 0, 0);
        floating.LocalScale = new(scale);
        floating.SceneObject.Add(new Bobbing { Height = 0.12f, Period = 1.6f });
        floating.Show(mesh).SceneObject.Add<Spinning>();
        root.Emit(Particles.Sparkle, new(0, 1, 0), loops: true);
        root.SceneObject.Add<PopIn>();
        return root;
    }

    /// <summary>
    /// The tray's top is at 0.26 + 0.12 / 2 = 0.32, which is the height of TrolleyBed: move both
    /// together, or stacks sink in or float. The wheels' centres are as high as their radius, 0.14,
    /// so they touch the ground. They are drawn at z -0.27 and 0.33 on one side and mirrored to the
    /// other.
    /// </summary>
    internal static void DrawTrolley(MeshBuilder b) => b
        .Box(new(0, 0.26f, 0.03f), new(0.9f, 0.12f, 0.9f), Orange, 0.06f)
        .Capsule(new(-0.36f, 0.82f, -0.56f), new(0.36f, 0.82f, -0.56f), 0.055f, Red)
        .Rod(new(-0.36f, 0.55f, -0.46f), new(0.36f, 0.55f, -0.46f), 0.03f, Steel)
        .Mirrored(b => b
            .Rod(new(0.36f, 0.28f, -0.36f), new(0.36f, 0.82f, -0.56f), 0.04f, Steel)
            .Repeat(2, i => Vehicles.DrawWheel(b, new(0.38f, 0.14f, i * 0.6f - 0.27f), 0.14f)));

    /// <summary>
    /// The board's top is at 0.2 + 0.095 = 0.295, and the bolt lies just above it at
    /// HoverboardDeck, so a change to the slab must keep to that constant. The two jets sit at z
    /// -0.4 and 0.4.
    /// </summary>
    internal static void DrawHoverboard(MeshBuilder b) => b
        .Slab(new(0, 0.2f, 0), new(0.76f, 0.095f, 1.45f), Grape, 0.36f)
        .Flat(new(0, HoverboardDeck, 0), Outlines.Bolt(0.95f), Sun)
        .Repeat(2, i => b.At(new(0, 0.06f, i * 0.8f - 0.4f), b => b
            .Torus(default, 0.27f, 0.05f, Mint.Lighter(0.4f), 8).Cone(default, 0.2f, 0.14f, Navy, 8, 0.3f)));

    /// <summary>
    /// The front of the box is at z -0.21, so the label at -0.216 stands just clear of it, and its
    /// bolt another 0.006 further out. Around repeats the label on the back, so that it shows as
    /// the box spins.
    /// </summary>
    internal static void DrawDetergent(MeshBuilder b) => b
        .Box(new(0, 0.38f, 0), new(0.72f, 0.76f, 0.42f), Sky, 0.14f)
        .Cone(new(-0.12f, 0.7f, 0), 0.2f, 0.2f, Sky, 8, 0.12f)
        .Cylinder(new(-0.12f, 0.9f, 0), 0.15f, 0.17f, Coral)
        .Upright(new(0.18f, 0.72f, 0), b => b.Torus(default, 0.17f, 0.055f, Sky, 8))
        .Around(2, b => b.Upright(new(0, 0.37f, -0.216f), b => b
            .Disc(default, 0.24f, White).Flat(new(0, 0.006f, 0), Outlines.Bolt(0.42f), Orange)));

    /// <summary>
    /// Drawn upright about its middle, then tilted by 40 degrees and raised by 0.5 as a whole. The
    /// two teeth are at heights -0.48 and -0.29, and start inside the shaft so that no gap shows.
    /// </summary>
    internal static void DrawKey(MeshBuilder b) => b.At(new(0, 0.5f, 0), new(0, 0, 40), b => b
        .Upright(new(0, 0.32f, 0), b => b.Torus(default, 0.2f, 0.085f, Gold, 10))
        .Capsule(new(0, -0.52f, 0), new(0, 0.1f, 0), 0.07f, Gold)
        .Torus(new(0, 0.02f, 0), 0.08f, 0.04f, Orange, 6)
        .Repeat(2, i => b.Box(new(0.14f, i * 0.19f - 0.48f, 0), new(0.24f, 0.11f, 0.09f), Gold)));

    /// <summary>
    /// Around draws case, dial and hands on both sides of the strap, so a spinning watch has no
    /// blank back. Heights inside Upright count outwards from the strap: the case ends at 0.1, the
    /// dial lies at 0.105 and the hands at 0.11.
    /// </summary>
    internal static void DrawWatch(MeshBuilder b) => b.At(new(0, 0.55f, 0), new(0, 0, -18), b => b
        .Box(new(0, 0, 0.03f), new(0.34f, 1.15f, 0.08f), Bark, 0.04f)
        .Box(new(0.37f, 0, 0), new(0.1f, 0.12f, 0.1f), Gold)
        .Around(2, b => b.Upright(default, b => b
            .Cone(default, 0.36f, 0.1f, Gold, 12, 0.33f)
            .Disc(new(0, 0.105f, 0), 0.27f, White, 12)
            .Quad(new(0, 0.11f, 0.09f), new(0.045f, 0.23f), Ink)
            .Quad(new(0.07f, 0.11f, 0), new(0.17f, 0.045f), Ink))));

    /// <summary>
    /// The stone is two pieces that must meet: the lower widens to 0.28 at height 0.7 + 0.22 =
    /// 0.92, where the upper starts with the same radius. Both have 6 sides, so their facets line
    /// up.
    /// </summary>
    internal static void DrawRing(MeshBuilder b) => b
        .Upright(new(0, 0.36f, 0), b => b.Torus(default, 0.3f, 0.075f, Gold))
        .Cone(new(0, 0.68f, 0), 0.1f, 0.12f, Gold, 6, 0.17f)
        .Lathe(new(0, 0.7f, 0), Rose, 6, new(0.04f, 0), new(0.28f, 0.22f))
        .Cone(new(0, 0.92f, 0), 0.28f, 0.13f, Rose.Lighter(0.45f), 6, 0.17f);

    /// <summary>
    /// The ribbons are one pair of boxes drawn twice, the second time turned by 90 degrees. They
    /// are 0.02 longer than the box and the lid, so they stand out by 0.01 at each end instead of
    /// flickering in the same plane.
    /// </summary>
    internal static void DrawGift(MeshBuilder b) => b
        .Box(new(0, 0.3f, 0), new(0.76f, 0.6f, 0.76f), Grape, 0.04f)
        .Box(new(0, 0.62f, 0), new(0.88f, 0.2f, 0.88f), Grape.Lighter(0.25f), 0.04f)
        .Repeat(2, i => b.At(default, new(0, i * 90, 0), b => b
            .Box(new(0, 0.3f, 0), new(0.18f, 0.6f, 0.78f), Sun).Box(new(0, 0.62f, 0), new(0.18f, 0.22f, 0.9f), Sun)))
        .Mirrored(b => b.At(new(0.17f, 0.85f, 0), new(0, 0, 25), new(1.2f, 0.8f, 1.6f), b => b
            .Upright(default, b => b.Torus(default, 0.12f, 0.05f, Sun, 7))));

    /// <summary>Points along +x.</summary>
    internal static void DrawMegaphone(MeshBuilder b) => b
        .Capsule(new(-0.25f, -0.42f, 0), new(-0.2f, -0.1f, 0), 0.075f, Navy)
        .At(default, new(0, 0, -90), b => b
            .Capsule(new(0, -0.36f, 0), new(0, -0.2f, 0), 0.18f, Coral, 8)
            .Lathe(default, White, 10, new(0.16f, -0.15f), new(0.24f, 0.15f), new(0.42f, 0.42f))
            .Disc(new(0, 0.42f, 0), 0.42f, Slate).Torus(new(0, 0.42f, 0), 0.42f, 0.05f, Coral, 10));
}
