namespace Suds.Desktop.Canvases;

/// <summary>How a rectangle of a canvas is filled. The canvas shader explains its shape and style.</summary>
internal readonly record struct Brush(Color Top, Color Bottom, Color Line, Vector3 Shape, Vector3 Style)
{
    public static Brush ForShape(Image image, Vector2 size) => new(
        image.Color,
        image.BottomColor is { } bottom ? bottom : image.Color,
        LineOf(image),
        new Vector3(size / 2, Math.Clamp(image.CornerRadius, 0, Math.Min(size.X, size.Y) / 2)),
        new Vector3(0, image.Outline, image.Softness));

    /// <param name="span">The distance that a letter's texture spans from its lowest value to its highest.</param>
    /// <param name="atlasWidth">The length that the whole atlas would have at the letters' scale.</param>
    public static Brush ForLetters(Text text, float outline, float span, float atlasWidth) =>
        new(text.Color, text.Color, LineOf(text), new Vector3(span, atlasWidth, 0), new Vector3(1, outline, 0));

    public static Brush ForPicture(Color tint) => new(tint, tint, Color.Clear, Vector3.Zero, new Vector3(2, 0, 0));

    // A label fades out whole; a shape with a clear fill is a ring.
    private static Color LineOf(Graphic graphic) =>
        graphic is Text ? graphic.OutlineColor.WithAlpha(graphic.OutlineColor.A * graphic.Color.A) : graphic.OutlineColor;
}
