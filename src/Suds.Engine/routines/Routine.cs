namespace Suds.Engine.Routines;

/// <summary>
/// Work that a component spreads over frames. It ends when it is stopped or when its object is hidden or destroyed,
/// but always finishes the step that it is in.
/// </summary>
[NotCopied]
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _epoch;
    private Stack<IEnumerator<Wait>>? _callers;
    private IEnumerator<Wait>? _steps;
    private Wait _wait;
    private long _waitFrame;
    private double _due;

    internal Routine(Component owner, IEnumerator<Wait>? steps) =>
        (_owner, _epoch, _steps) = (owner, owner.RoutineEpoch, steps);

    /// <summary>False once it has ended, which can be before <see cref="Component.StartRoutine"/> returns.</summary>
    public bool IsRunning => _steps is not null && _epoch == _owner.RoutineEpoch;

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => _steps = null;

    internal void ResumeIfDue(long frame, double time)
    {
        var isDue = _wait.Kind switch
        {
            WaitKind.Frame or WaitKind.Until => frame > _waitFrame,
            WaitKind.Seconds => frame > _waitFrame && time >= _due,
            _ => false,
        };
        if (isDue)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (_wait.Kind != WaitKind.Until || ((Func<bool>)_wait.Subject!)())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _steps!;
            var yielded = steps.MoveNext();
            if (!IsRunning)
                return;
            if (!yielded)
            {
                _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
                continue;
            }

            _wait = steps.Current;
            if (_wait.Subject is IEnumerator<Wait> nested)
            {
                (_callers ??= new()).Push(steps);
                _steps = nested;
            }
            else if (_wait.Subject is not Func<bool> condition || !condition())
            {
                _waitFrame = Clock.Frame;
                // Frame times are floats, so sixty of them can fall a hair short of a second.
                _due = Clock.ExactTime + _wait.Duration - 1e-5;
                return;
            }
        }
    }
}
