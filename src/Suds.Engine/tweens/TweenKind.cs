/*
 * Tells TweenState which part of the placement to read and write.
 */
namespace Suds.Engine.Tweens;

internal enum TweenKind
{
    Move,
    LocalMove,
    LocalZ,
    AnchoredPosition,
    Scale,
    Rotate,
    LocalRotate,
    Spin,
    Path,
}
