namespace Suds.Engine.Tweens;

/// <summary>Starts tweens on a transform. They run on game time, also while it is hidden, and die with its object.</summary>
public static class Tweening
{
    public static Tween TweenMove(this Transform target, Vector3 to, float seconds) =>
        Start(target, TweenKind.Move, to, seconds);

    public static Tween TweenLocalMove(this Transform target, Vector3 to, float seconds) =>
        Start(target, TweenKind.LocalMove, to, seconds);

    /// <summary>Moves along the parent's z alone, leaving the other two coordinates free.</summary>
    public static Tween TweenLocalZ(this Transform target, float to, float seconds) =>
        Start(target, TweenKind.LocalZ, new Vector3(0, 0, to), seconds);

    public static Tween TweenJump(this Transform target, Vector3 to, float height, float seconds) =>
        Start(target, TweenKind.Move, to, seconds, height);

    public static Tween TweenLocalJump(this Transform target, Vector3 to, float height, float seconds) =>
        Start(target, TweenKind.LocalMove, to, seconds, height);

    public static Tween TweenAnchoredPosition(this RectTransform target, Vector2 to, float seconds) =>
        Start(target, TweenKind.AnchoredPosition, new Vector3(to, 0), seconds);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        Start(target, TweenKind.Scale, to, seconds);

    /// <summary>Turns to the world angles <paramref name="to"/> the short way.</summary>
    public static Tween TweenRotate(this Transform target, Vector3 to, float seconds) =>
        Start(target, TweenKind.Rotate, to, seconds);

    public static Tween TweenLocalRotate(this Transform target, Vector3 to, float seconds) =>
        Start(target, TweenKind.LocalRotate, to, seconds);

    /// <summary>Turns by the angles <paramref name="by"/> about the world's axes, however large they are.</summary>
    public static Tween TweenSpin(this Transform target, Vector3 by, float seconds) =>
        Start(target, TweenKind.Spin, by, seconds);

    /// <summary>
    /// Runs along straight legs from the first point to the last, reporting the index of each as it is reached.
    /// </summary>
    public static Tween TweenPath(
        this Transform target, IReadOnlyList<Vector3> points, float seconds, Action<int>? onWaypoint = null)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Count);
        var state = TweenRunner.Current.Start(target, TweenKind.Path, default, seconds);
        (state.Path, state.OnWaypoint) = (points, onWaypoint);
        return new Tween(state);
    }

    /// <summary>Ends every tween of this transform; with <paramref name="complete"/> they arrive and call back now.</summary>
    public static void KillTweens(this Transform target, bool complete = false) => TweenRunner.Current.EndAll(target, complete);

    private static Tween Start(Transform target, TweenKind kind, Vector3 to, float seconds, float jumpHeight = 0)
    {
        var state = TweenRunner.Current.Start(target, kind, to, seconds);
        state.JumpHeight = jumpHeight;
        return new Tween(state);
    }
}
