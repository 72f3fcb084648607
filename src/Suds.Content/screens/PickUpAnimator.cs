namespace Suds.Content.Screens;

/// <summary>Bounces a boost's picture up to full size when the boost is taken.</summary>
public sealed class PickUpAnimator : Animator
{
    private const float Seconds = 0.8f;

    private float _age;

    protected override void OnEnable()
    {
        base.OnEnable();
        _age = 0;
    }

    protected override void Pose(float seconds)
    {
        _age = Math.Min(Seconds, _age + seconds);
        Transform.LocalScale = new Vector3(Ease.OutElastic.Apply(_age / Seconds));
    }
}
