namespace Suds.Content.Models;

/// <summary>Bobs its object up and down, to draw the eye to a place the player should visit.</summary>
public sealed class Bobbing : Component
{
    public float Height = 0.25f;
    public float Period = 1.2f;

    private Vector3 _rest;

    protected override void OnStart() => _rest = Transform.LocalPosition;

    protected override void OnUpdate() =>
        Transform.LocalPosition = _rest + Vector3.UnitY * Height * MathF.Sin(Clock.Time * MathF.Tau / Period);
}
