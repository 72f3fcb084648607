/*
 * Carries one tween from its start value to its end on a transform. Step adds time and picks a
 * loop, Show eases that loop's fraction and writes the placement, and End clears the body for
 * reuse. The start value is read at the first Show, so a delayed tween starts from where its
 * target is by then.
 */
namespace Suds.Engine.Tweens;

/// <summary>The pooled body of a <see cref="Tween"/>.</summary>
internal sealed class TweenState
{
    /// <summary>
    /// End raises this, so handles that hold the older number no longer reach the body.
    /// </summary>
    public int Generation;
    public Transform? Target;
    public Ease Ease;
    /// <summary>
    /// Negative while a delay from SetDelay is still running out.
    /// </summary>
    public float Elapsed;
    public int Loops;
    public LoopStyle LoopStyle;
    public float JumpHeight;
    public Action? OnComplete;
    public IReadOnlyList<Vector3>? Path;
    public Action<int>? OnWaypoint;

    private TweenKind _kind;
    private float _duration;
    private bool _hasBegun;
    private Vector3 _from;
    private Vector3 _to;
    private Quaternion _fromRotation;
    private float _pathLength;
    private int _nextWaypoint;

    public void Reset(Transform target, TweenKind kind, Vector3 to, float duration)
    {
        (Target, _kind, _to, _duration) = (target, kind, to, Math.Max(duration, 1e-6f));
        (Ease, Elapsed, Loops, LoopStyle, JumpHeight) = (Ease.OutQuad, 0, 1, LoopStyle.Restart, 0);
        (_hasBegun, _nextWaypoint) = (false, 0);
    }

    /// <summary>
    /// With a duration of 0.5 and three loops, 1.2 elapsed seconds show loop 2 at 0.4.
    /// </summary>
    public void Step(float seconds)
    {
        Elapsed += seconds;
        if (!Target.IsAlive())
            End(complete: false);
        else if (Loops != Tween.Endless && Elapsed >= _duration * Loops - 1e-5f)
            End(complete: true);
        else if (Elapsed > 0)
            Show((int)(Elapsed / _duration), Elapsed / _duration % 1);
    }

    public void End(bool complete)
    {
        var generation = Generation;
        complete &= Target.IsAlive() && Loops != Tween.Endless;
        if (complete)
            Show(Loops - 1, 1);
        // A waypoint callback in Show may have ended this tween already, and that call did the
        // clean-up.
        if (generation != Generation)
            return;

        var callbacks = complete ? OnComplete : null;
        // The generation moves before the callbacks run, so a Kill from within them finds no
        // running tween.
        Generation++;
        (Target, OnComplete, Path, OnWaypoint) = (null, null, null, null);
        Guard.Run(callbacks);
    }

    public void Rewind()
    {
        if (_hasBegun)
            Show(0, 0);
        End(complete: false);
    }

    private void Begin(Transform target)
    {
        _hasBegun = true;
        _fromRotation = _kind is TweenKind.Rotate or TweenKind.Spin ? target.Rotation : target.LocalRotation;
        _from = _kind switch
        {
            TweenKind.Move => target.Position,
            TweenKind.Scale => target.LocalScale,
            TweenKind.AnchoredPosition => new Vector3(((RectTransform)target).AnchoredPosition, 0),
            _ => target.LocalPosition,
        };
        _pathLength = 0;
        for (var i = 1; i < Path?.Count; i++)
            _pathLength += Vector3.Distance(Path[i - 1], Path[i]);
    }

    private void Show(int loop, float time)
    {
        var target = Target!;
        if (!_hasBegun)
            Begin(target);
        // Yoyo mirrors odd loops: loop 1 at 0.25 is eased as 0.75.
        var t = Ease.Apply(LoopStyle == LoopStyle.Yoyo && loop % 2 == 1 ? 1 - time : time);
        // Lerp does not clamp, so a linear move from 0 to 10 gives 25 in loop 2 at 0.5.
        t += LoopStyle == LoopStyle.Incremental ? loop : 0;
        var value = t == 1 ? _to : Vector3.Lerp(_from, _to, t);
        value.Y += 4 * JumpHeight * time * (1 - time);

        switch (_kind)
        {
            case TweenKind.Move: target.Position = value; break;
            case TweenKind.LocalMove: target.LocalPosition = value; break;
            case TweenKind.LocalZ: target.LocalPosition = target.LocalPosition with { Z = value.Z }; break;
            case TweenKind.AnchoredPosition: ((RectTransform)target).AnchoredPosition = value.AsVector2(); break;
            case TweenKind.Scale: target.LocalScale = value; break;
            case TweenKind.Rotate: target.Rotation = Turn(t); break;
            case TweenKind.LocalRotate: target.LocalRotation = Turn(t); break;
            // Scaling the angles before building the rotation lets a spin pass a full turn, which
            // the Slerp in Turn cannot.
            case TweenKind.Spin: target.Rotation = Rotations.Euler(_to * t) * _fromRotation; break;
            case TweenKind.Path: WalkPath(target, Path!, t); break;
        }
    }

    private Quaternion Turn(float t) => Quaternion.Slerp(_fromRotation, Rotations.Euler(_to), t);

    private void WalkPath(Transform target, IReadOnlyList<Vector3> points, float t)
    {
        // Legs of 3 and 7 at t = 0.5 give 5 to walk: one leg is passed and the point lies 2 into
        // the second. From t = 1 on, the legs all count as passed despite rounding, so the last
        // waypoint is reported.
        var (passed, left) = (0, _pathLength * t);
        while (passed + 1 < points.Count && Vector3.Distance(points[passed], points[passed + 1]) is var leg
            && (left >= leg || t >= 1))
            (passed, left) = (passed + 1, left - leg);
        var ahead = passed + 1 < points.Count ? points[passed + 1] - points[passed] : Vector3.Zero;
        target.Position = points[passed] + ahead.Normalized() * left;
        while (_nextWaypoint <= passed)
            Guard.Run(OnWaypoint, _nextWaypoint++);
    }
}
