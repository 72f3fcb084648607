namespace Suds.Engine.Graphics;

/// <summary>How a mesh is coloured. Everything that shares a material changes with it.</summary>
public sealed class Material(string name, Color color)
{
    public const string ColorProperty = "Color";

    public string Name { get; } = name;

    /// <summary>Multiplies the vertex colours. With alpha below 1 the mesh is see-through.</summary>
    public Color Color { get; set; } = color;

    /// <summary>Paints the mesh in <see cref="Color"/> alone.</summary>
    public bool IgnoresVertexColors { get; init; }

    public Color GetColor(string property) => Has(property) ? Color : Color.White;

    public void SetColor(string property, Color color) => Color = Has(property) ? color : Color;

    private bool Has(string property)
    {
        if (property != ColorProperty)
            Log.Error($"The material \"{Name}\" has no colour named \"{property}\".");
        return property == ColorProperty;
    }
}
