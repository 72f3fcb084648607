/*
 * Swings an object around the local position it has in OnStart, by up to Reach either way, once
 * per Period.
 */
namespace Suds.Content.Scenes;

/// <summary>Moves its object to and fro.</summary>
public sealed class Swaying : Component
{
    public Vector3 Reach;
    public float Period;

    private Vector3 _rest;

    protected override void OnStart() => _rest = Transform.LocalPosition;

    protected override void OnUpdate() =>
        Transform.LocalPosition = _rest + Reach * MathF.Sin(Clock.Time * MathF.Tau / Period);
}
