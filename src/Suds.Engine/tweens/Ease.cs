/*
 * Selects the curve for Easing.Apply, whose fallback branch serves Linear.
 */
namespace Suds.Engine.Tweens;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}
