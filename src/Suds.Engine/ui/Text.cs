namespace Suds.Engine.UI;

/// <summary>A label, on the screen or in the world. Its lines are centred vertically in its rectangle.</summary>
public sealed class Text : Graphic
{
    public string Value = "";
    public float FontSize = 24;
    public TextAlign Align;
    public bool IsBold = true;

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wraps;

    /// <summary>Lowers the font size as far as is needed to stay inside the rectangle.</summary>
    public bool ShrinksToFit;
}
