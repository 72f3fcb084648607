namespace Suds.Engine.Graphics;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer : Registered<MeshRenderer>
{
    public Mesh Mesh = null!;

    /// <summary>Null shows the vertex colours as they are, lit.</summary>
    public Material? Material;

    public bool CastsShadow = true;
}
