/*
 * Start runs a routine at once up to its first wait and lists it only if it is still going. Step
 * resumes those whose frame, time or condition has come, and StepEndOfFrame those that wait for
 * the end of the frame.
 */
namespace Suds.Engine.Routines;

/// <summary>Resumes the run's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private static readonly RunLocal<RoutineRunner> Local = new(() => new RoutineRunner());

    private readonly List<Routine> _routines = [];

    public static RoutineRunner Current => Local.Value;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void Step()
    {
        var (frame, time) = (Clock.Frame, Clock.ExactTime);
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(frame, time);
    }

    public void StepEndOfFrame()
    {
        // The count is taken first, so that routines started during the pass wait for a later one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame)
                _routines[i].Resume();
        }

        // Ended routines leave the list only here, so that indices hold while a pass runs.
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
