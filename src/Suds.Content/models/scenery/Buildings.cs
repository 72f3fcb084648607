using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Houses and the pieces of them.</summary>
public static class Buildings
{
    /// <summary>A pane of glass with a glint, facing -z.</summary>
    public static void DrawPane(MeshBuilder b, Vector3 center, Vector2 size) => b.Upright(center, b => b
        .Quad(default, size, Glass.Darker(0.06f))
        .Flat(new(0, 0.006f, 0), [size * new Vector2(-0.36f, -0.5f), size * new Vector2(-0.18f, -0.5f), size * new Vector2(0.14f, 0.5f), size * new Vector2(-0.04f, 0.5f)], Glass.Lighter(0.55f)));
}
