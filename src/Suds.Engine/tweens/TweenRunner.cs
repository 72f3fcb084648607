/*
 * Keeps the running tweens in one list and ended bodies on a stack for reuse. Start appends, Step
 * advances and then compacts, and an ended tween, marked by its null Target, holds its slot until
 * that compaction.
 */
namespace Suds.Engine.Tweens;

/// <summary>Advances the run's tweens in the order of their start, and reuses the bodies of those that ended.</summary>
internal sealed class TweenRunner
{
    private static readonly RunLocal<TweenRunner> Local = new(() => new TweenRunner());

    private readonly List<TweenState> _running = [];
    private readonly Stack<TweenState> _spare = new();

    public static TweenRunner Current => Local.Value;

    public TweenState Start(Transform target, TweenKind kind, Vector3 to, float duration)
    {
        var state = _spare.TryPop(out var spare) ? spare : new TweenState();
        state.Reset(target, kind, to, duration);
        _running.Add(state);
        return state;
    }

    public void EndAll(Transform target, bool complete)
    {
        // Callbacks may start tweens during this loop; with the count fixed first, those appended
        // are left out.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].Target == target)
                _running[i].End(complete);
        }
    }

    public void Step()
    {
        var seconds = Clock.DeltaTime;
        for (int i = 0, count = _running.Count; i < count && seconds > 0; i++)
        {
            if (_running[i].Target is not null)
                _running[i].Step(seconds);
        }

        // Moves survivors forward in order. Only here do ended bodies become reusable, so a
        // callback cannot restart one that is still listed.
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i].Target is null)
                _spare.Push(_running[i]);
            else
                _running[kept++] = _running[i];
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
