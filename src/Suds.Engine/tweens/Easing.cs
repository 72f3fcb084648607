namespace Suds.Engine.Tweens;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along an eased move is after the fraction <paramref name="t"/> of its time.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3),
        _ => t,
    };
}
