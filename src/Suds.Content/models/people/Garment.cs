namespace Suds.Content.Models;

/// <summary>Something that a person wears, as what it adds to each <see cref="Limb"/>. Garments add up.</summary>
public sealed record Garment(
    Action<MeshBuilder>? Head = null, Action<MeshBuilder>? Torso = null,
    Action<MeshBuilder>? Arm = null, Action<MeshBuilder>? Leg = null)
{
    public static Garment operator +(Garment a, Garment b) =>
        new(a.Head + b.Head, a.Torso + b.Torso, a.Arm + b.Arm, a.Leg + b.Leg);

    /// <summary>Draws the garment in one piece, as it sits on someone who stands at the origin.</summary>
    public void DrawStanding(MeshBuilder b) => b
        .At(Figure.Hips, b => b
            .With(Torso)
            .At(Figure.Neck, new(Figure.ChinUp, 0, 0), b => b.With(Head))
            .Mirrored(b => b.At(Figure.Shoulder, new(0, 0, Figure.ArmSpread), b => b.With(Arm))))
        .Mirrored(b => b.At(Figure.Hip, b => b.With(Leg)));
}
