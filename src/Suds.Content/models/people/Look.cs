namespace Suds.Content.Models;

/// <summary>A garment, usually a whole person's worth, as one mesh for each limb that it touches.</summary>
public sealed class Look(Garment garment, int detail = 1)
{
    private readonly Mesh?[] _meshes = [.. new[] { garment.Head, garment.Torso, garment.Arm, garment.Leg }
        .Select(draw => draw is null ? null : MeshBuilder.Lazy(draw, detail))];

    public Garment Garment { get; } = garment;

    /// <summary>The same look with about four times the triangles, for a portrait.</summary>
    public Look CloseUp => field ??= new Look(Garment, detail: 2);

    public Mesh? this[Limb limb] => _meshes[(int)limb];
}
