namespace Suds.Engine.Animation;

/// <summary>
/// Marks the object below which all of a character's moving parts hang, so that its layer is theirs. It can also fade
/// them out and in, so that a character who is hidden or shown does not blink in or out of sight.
/// </summary>
public sealed class CharacterBody : Component
{
    public const float FadeSeconds = 0.35f;

    private MeshRenderer[] _parts = [];
    private float _opacity = 1, _goal = 1;
    private Action? _whenFaded;

    /// <summary>Fades the body away, and then runs <paramref name="whenFaded"/>; a fade in before that drops it.</summary>
    public void FadeOut(Action whenFaded)
    {
        _goal = 0;
        _whenFaded = whenFaded;
        if (_opacity == 0)
            OnUpdate();
    }

    public void FadeIn()
    {
        _goal = 1;
        _whenFaded = null;
    }

    protected override void OnWake() => _parts = [.. SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true)];

    protected override void OnUpdate()
    {
        if (_opacity == _goal && _whenFaded is null)
            return;
        _opacity = Math.Clamp(_opacity + MathF.CopySign(Clock.DeltaTime / FadeSeconds, _goal - _opacity), 0, 1);
        foreach (var part in _parts)
            part.Opacity = _opacity;
        if (_opacity == 0 && _whenFaded is { } whenFaded)
        {
            _whenFaded = null;
            whenFaded();
        }
    }
}
