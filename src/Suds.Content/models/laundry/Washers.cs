/*
 * Builds washing machines in two ways: as live models, whose bodies and drums the caller gets
 * back, and as one still drawing. Single and Wall make scene objects, share their meshes by what
 * the drawing depends on, and leave the moving parts to Drum.Build. DrawSingle and DrawWall put
 * the same shell and trim into a single builder and add a fixed porthole. Both ways rest on the
 * same constants for size, lean and spacing, so a change to one of these moves shell, doors and
 * trim together.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The washing machines. They stand on their origin with their doors towards -z.</summary>
public static class Washers
{
    /// <summary>
    /// A wall adds 0.3 to this for each end together, so a wall of one drum is 1.5 + 0.3 = 1.8
    /// wide, as wide as a single washer.
    /// </summary>
    public const float DrumSpacing = 1.5f;

    public static readonly Vector3 Size = new(1.8f, 1.75f, 1.5f);

    // Fronts lean back, so that the camera above sees more of the door.
    private const float Lean = 12;
    /// <summary>
    /// The tangent of Lean, written out because a constant can't call a maths function. Change both
    /// together, or the doors no longer lie flush with the front.
    /// </summary>
    private const float Slope = 0.2126f;

    /// <summary>
    /// The front at height 0 is at z -0.75, half of Size.Z. At the door's height it has leant back
    /// by 0.76 * 0.2126 = 0.16, which puts the door at about -0.59.
    /// </summary>
    private static readonly Vector3 Porthole = new(0, 0.76f, 0.76f * Slope - 0.75f);
    private static readonly Mesh Shell = MeshBuilder.Lazy(b => DrawShell(b, Size.X));

    /// <summary>Builds one washer, and gives its body to tint and its drum.</summary>
    public static (MeshRenderer Body, Drum Drum) Single(Transform parent, Color? accent = null)
    {
        var root = parent.Group("Washer model");
        var body = root.Show(Shell, material: Materials.WasherBody(), name: "Body");
        var color = accent ?? Sky;
        // The trim hangs under the body, so it follows whatever moves the body. It has its own
        // mesh because the body's material tints all that it covers.
        body.Transform.Show(MeshBuilder.Shared(("washer trim", color), b => DrawTrim(b, color)), name: "Trim",
            castsShadow: false);
        return (body, Drum.Build(root, body.Transform, Porthole, Lean, Size.Y));
    }

    /// <summary>
    /// Builds a machine wall, 0.3 wider than its drums' spacing, and gives its body and its drums from the left.
    /// </summary>
    public static (MeshRenderer Body, Drum[] Drums) Wall(Transform parent, int drums = 3, Color? accent = null)
    {
        var root = parent.Group("Wall model");
        var color = accent ?? Grape;
        // The shell's key needs no accent, since only the trim is drawn in that colour.
        var body = root.Show(
            MeshBuilder.Shared(("wall", drums), b => DrawShell(b, WallWidth(drums))), material: Materials.WasherBody(),
                name: "Body");
        root.Show(MeshBuilder.Shared(("wall trim", drums, color), b => DrawWallTrim(b, drums, color)), name: "Trim");
        return (body, [.. Enumerable.Range(0, drums).Select(i =>
        {
            var unit = root.Group($"Drum {i + 1}", DrumPlace(i, drums));
            // One body serves all drums here, so each drum gets an empty group of its own where
            // Single passes the body.
            return Drum.Build(unit, unit.Group("Shaken"), Porthole, Lean, Size.Y + 0.2f);
        })]);
    }

    /// <summary>
    /// Three drums give 3 * 1.5 + 0.3 = 4.8.
    /// </summary>
    public static float WallWidth(int drums) => drums * DrumSpacing + 0.3f;

    /// <summary>Draws a washer at work in one piece, for icons and scenery.</summary>
    public static void DrawSingle(MeshBuilder b, Color body, Color accent) =>
        b.Tinted(body, b => DrawShell(b, Size.X)).With(b => DrawTrim(b, accent)).With(DrawPorthole);

    /// <summary>
    /// The shell stays white here, while DrawSingle tints it.
    /// </summary>
    public static void DrawWall(MeshBuilder b, int drums, Color accent) => b
        .With(b => DrawShell(b, WallWidth(drums)))
        .With(b => DrawWallTrim(b, drums, accent))
        .Repeat(drums, i => b.At(DrumPlace(i, drums), DrawPorthole));

    /// <summary>
    /// Centres the row on the origin: three drums stand at -1.5, 0 and 1.5, two at -0.75 and 0.75.
    /// The 2f matters, as whole-number division would push even rows off centre.
    /// </summary>
    private static Vector3 DrumPlace(int index, int drums) => new((index - (drums - 1) / 2f) * DrumSpacing, 0, 0);

    private static void DrawPorthole(MeshBuilder b) => b.At(Porthole, new(Lean, 0, 0), b => b
        .Tinted(Materials.Bucket().Color, Drum.DrawBucket).Tinted(Coral, Drum.DrawCloth).With(Drum.DrawDoor));

    /// <summary>
    /// Only points in front of the middle move, each by its height times Slope, so the back stays
    /// upright. The top front edge goes from z -0.75 to 1.75 * 0.2126 - 0.75 = -0.38.
    /// </summary>
    private static void DrawShell(MeshBuilder b, float width) => b.Bent(
        p => p.Z < 0 ? p with { Z = p.Z + p.Y * Slope } : p,
        b => b.Box(new(0, 0.9f, 0), new(width, 1.7f, Size.Z), Color.White, 0.18f));

    private static void DrawTrim(MeshBuilder b, Color accent) => b
        .Box(new(0, 0.07f, 0), new(1.62f, 0.14f, 1.32f), Slate)
        .With(b => DrawControls(b, 1.5f, accent))
        .Mark(new(0, 1.756f, 0.25f), new(1.25f, 0.58f), accent.Lighter(0.72f), 0.14f)
        .Quad(new(0, 1.762f, 0.06f), new(0.4f, 0.06f), accent);

    private static void DrawWallTrim(MeshBuilder b, int drums, Color accent) => b
        .Box(new(0, 0.07f, 0), new(WallWidth(drums) - 0.18f, 0.14f, 1.32f), Slate)
        .Slab(new(0, 1.7f, 0.36f), new(WallWidth(drums) - 0.2f, 0.42f, 0.7f), accent, 0.14f)
        .Repeat(drums, i => b.At(DrumPlace(i, drums), b => b
            .With(b => DrawControls(b, 1.3f, accent))
            .Cylinder(new(0, 2.12f, 0.36f), 0.2f, 0.08f, White)
            .Disc(new(0, 2.205f, 0.36f), 0.13f, Glass.Darker(0.15f), 8)));

    /// <summary>
    /// The knob and lamps are placed from the -x end and the display from the +x end, so a change
    /// of width only alters the gap between them. At 1.3 that gap is 0.05, and below 1.25 they
    /// would overlap.
    /// </summary>
    private static void DrawControls(MeshBuilder b, float width, Color accent) =>
        b.At(new(0, 1.56f, -0.44f), new(-58, 0, 0), b => b
            .Slab(new(0, -0.1f, 0), new(width, 0.16f, 0.34f), accent, 0.05f)
            .Quad(new(width / 2 - 0.36f, 0.066f, 0), new(0.46f, 0.16f), Ink)
            .Quad(new(width / 2 - 0.42f, 0.072f, 0), new(0.24f, 0.06f), Mint.Lighter())
            .Cylinder(new(0.22f - width / 2, 0.06f, 0), 0.1f, 0.07f, White, 7)
            .Disc(new(0.46f - width / 2, 0.066f, 0), 0.05f, Sun, 6)
            .Disc(new(0.61f - width / 2, 0.066f, 0), 0.05f, White, 6));
}
