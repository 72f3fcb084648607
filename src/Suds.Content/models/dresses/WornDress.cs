namespace Suds.Content.Models;

/// <summary>Stands for a dress whose pieces hang from several limbs: they show while this object does.</summary>
public sealed class WornDress : Component
{
    public List<MeshRenderer> Pieces = [];

    protected override void OnEnable() => Pieces.ForEach(piece => piece.Enabled = true);

    protected override void OnDisable() => Pieces.ForEach(piece => piece.Enabled = false);
}
