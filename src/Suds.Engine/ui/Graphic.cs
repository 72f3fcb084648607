namespace Suds.Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle. Lengths are in the rectangle's own units.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here. Decoration lets it through.</summary>
    public bool TakesClicks;

    /// <summary>The width of a line around the shape or the letters.</summary>
    public float Outline;

    public Color OutlineColor = Color.Black;
}
