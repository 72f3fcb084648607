namespace Suds.Engine.Animation;

/// <summary>
/// Marks the object below which all of a character's moving parts hang, so that its layer is theirs. It can also fade
/// them out and in, so that a character who is about to be hidden, or has just been shown, does not blink.
/// </summary>
public sealed class CharacterBody : Component
{
    public const float FadeSeconds = 0.35f;

    private MeshRenderer[] _parts = [];
    private float _opacity = 1, _goal = 1;

    public void FadeOut() => _goal = 0;

    public void FadeIn() => _goal = 1;

    /// <summary>Makes the body clear at once, so that it fades in when it is next shown.</summary>
    public void Vanish()
    {
        (_opacity, _goal) = (0, 0);
        Paint();
    }

    protected override void OnWake() => _parts = [.. SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true)];

    protected override void OnUpdate()
    {
        if (_opacity == _goal)
            return;
        _opacity = Math.Clamp(_opacity + MathF.CopySign(Clock.DeltaTime / FadeSeconds, _goal - _opacity), 0, 1);
        Paint();
    }

    private void Paint()
    {
        foreach (var part in _parts)
            part.Opacity = _opacity;
    }
}
