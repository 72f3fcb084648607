namespace Suds.Content.Screens;

/// <summary>Springs its object to full size each time it is shown. It runs on real time, so also in a paused game.</summary>
public sealed class ScaleIn : Component
{
    private const float Seconds = 0.24f;
    private const float From = 0.7f;

    private float _progress;

    protected override void OnEnable() => Show(0);

    protected override void OnLateUpdate()
    {
        if (_progress < 1)
            Show(Math.Min(1, _progress + Clock.RealDeltaTime / Seconds));
    }

    protected override void OnDisable() => Show(1);

    private void Show(float progress)
    {
        _progress = progress;
        Transform.LocalScale = new Vector3(float.Lerp(From, 1, Ease.OutBack.Apply(progress)));
    }
}
