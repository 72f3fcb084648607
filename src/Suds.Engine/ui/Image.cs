namespace Suds.Engine.UI;

/// <summary>A sprite, tinted and fitted into its rectangle, or without one a filled rounded rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    /// <summary>Anything from half the shorter side up gives a pill or a disc.</summary>
    public float CornerRadius;

    /// <summary>The colour at the bottom of a shape that is shaded from <see cref="Graphic.Color"/> at its top.</summary>
    public Color? BottomColor;

    /// <summary>The width over which a shape's edge fades out, for glows and shadows.</summary>
    public float Softness;
}
