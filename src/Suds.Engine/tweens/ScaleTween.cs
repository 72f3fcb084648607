namespace Suds.Engine.Tweens;

/// <summary>A change of its object's scale that is set up in the scene and played by the rules.</summary>
public sealed class ScaleTween : Component
{
    public Vector3 To = Vector3.One;
    public float Seconds = 0.2f;
    public Ease Ease = Ease.OutBack;

    private Vector3? _rest;
    private Tween _tween;

    public void Play()
    {
        Rewind();
        _rest = Transform.LocalScale;
        _tween = Transform.TweenScale(To, Seconds).SetEase(Ease);
    }

    /// <summary>Puts back the scale from before <see cref="Play"/>, whether or not the tween has arrived.</summary>
    public void Rewind()
    {
        _tween.Kill();
        Transform.LocalScale = _rest ?? Transform.LocalScale;
        _rest = null;
    }
}
