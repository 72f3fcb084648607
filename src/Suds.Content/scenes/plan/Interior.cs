/*
 * Builds small static meshes from chained MeshBuilder calls: a stack of crates, the floor of a
 * room under construction and a rope barrier. The latter two go through Shared under a key that
 * holds the arguments their drawing depends on.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The meshes that a floor plan is built from.</summary>
public static class Interior
{
    /// <summary>A few packing cases, 2.6 by 1.7.</summary>
    public static Mesh Crates { get; } = MeshBuilder.Lazy(b => b
        .At(new(-0.6f, 0, 0.1f), new(0, 6, 0), b => DrawCrate(b, new(1.3f, 0.95f, 1.3f), Wicker))
        .At(new(0.75f, 0, -0.15f), new(0, -14, 0), b => DrawCrate(b, new(1, 0.7f, 1), Wicker.Lighter(0.2f)))
        .At(new(-0.5f, 0.95f, 0.15f), new(0, 28, 0), b => DrawCrate(b, new(0.75f, 0.55f, 0.75f), Wicker.Lighter(0.2f))));

    public static Mesh BuildingSite(Vector2 size, Color color) => MeshBuilder.Shared(("building site", size, color), b => b
        .Quad(default, size, color)
        .Border(new(0, 0.01f, 0), size - new Vector2(1.4f), 0.1f, color.Lighter(0.35f), 0.4f));

    /// <summary>A rope on posts along x, low enough for a counter to hide.</summary>
    public static Mesh Rope(float length) => MeshBuilder.Shared(("rope", length), b =>
    {
        // Posts stand only where two spans meet, so a length of 5.4 gives 3 spans and 2 posts, at
        // -0.9 and 0.9; a single span has none.
        var spans = (int)MathF.Round(length / 1.8f);
        b.Rod(new(-length / 2, 0.55f, 0), new(length / 2, 0.55f, 0), 0.05f, Red)
            .Repeat(spans - 1, i => b.Cone(new(length * ((i + 1f) / spans - 0.5f), 0, 0), 0.13f, 0.76f, Gold, 5, 0.07f));
    });

    /// <summary>
    /// Stands on its origin; the band is 0.02 larger in height and depth, so its faces don't
    /// coincide with the crate's.
    /// </summary>
    private static void DrawCrate(MeshBuilder b, Vector3 size, Color color) => b
        .Box(new(0, size.Y / 2, 0), size, color)
        .Box(new(0, size.Y / 2, 0), new(size.X * 0.2f, size.Y + 0.02f, size.Z + 0.02f), Cream);
}
