namespace Suds.Engine.Graphics;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer : Registered<MeshRenderer>
{
    public Mesh Mesh = null!;

    /// <summary>Null shows the vertex colours as they are, lit.</summary>
    public Material? Material;

    public bool CastsShadow = true;

    /// <summary>Multiplies the alpha of its colours; below 1 the mesh is see-through.</summary>
    public float Opacity = 1;

    /// <summary>Where something stands in front of it, a faint figure of it is drawn over that thing.</summary>
    public bool ShowsThrough;
}
