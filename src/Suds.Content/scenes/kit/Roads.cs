namespace Suds.Content.Scenes;

/// <summary>Flat ground and roads, which lie just below the floor.</summary>
public static class Roads
{
    public static Mesh Patch(Vector2 size, Color color) =>
        MeshBuilder.Shared(("patch", size, color), b => b.Quad(default, size, color));

    /// <summary>A road along x, with kerbs and a broken line.</summary>
    public static Mesh Straight(float length, float width, Color color) => MeshBuilder.Shared(
        ("road", length, width, color), b => b
        .Quad(new(0, -0.02f, 0), new(length, width), color)
        .Repeat(2, side => b.Quad(new(0, -0.015f, (side - 0.5f) * width), new(length, 0.22f), Palette.White))
        .Repeat((int)(length / 2.4f),
            i => b.Quad(new(i * 2.4f + 1.2f - length / 2, -0.015f, 0), new(1.1f, 0.14f), Palette.White)));

    /// <summary>A zebra crossing over a road along x.</summary>
    public static Mesh Crossing(float width, Color road) => MeshBuilder.Shared(("crossing", width, road), b => b
        .Quad(new(0, -0.01f, 0), new(3.4f, 0.4f), road)
        .Repeat(5, i => b.Quad(new(0, -0.005f, (i - 2) * width / 5.6f), new(2.2f, width / 11), Palette.White)));
}
