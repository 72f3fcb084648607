namespace Suds.Desktop.Rendering;

/// <summary>A mesh or a particle as it stands in this frame.</summary>
internal struct Drawable
{
    public Mesh Mesh;
    public Instance Instance;
    public Bounds Bounds;
    public int Layer;
    public bool CastsShadow;
    public bool ShowsThrough;

    public readonly bool IsSeeThrough => Instance.Tint.A < 1;
}
