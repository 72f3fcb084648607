namespace Utility;

/// <summary>
/// A pooled countdown. A reference to one is good only until it is done, when the next <see cref="Start"/> may hand the
/// same object to someone else; to reach a timer later, give it an id.
/// </summary>
[NotCopied]
public sealed partial class Timer
{
    private const int Endless = -1;

    private static readonly RunLocal<TimerUpdater?> _updater = new();

    private float _duration;
    private bool _isRealTime;
    private double _startTime;
    private int _loops;
    private int _currentLoops;
    private float? _timeElapsedBeforeKill;
    private float? _timeElapsedBeforePause;
    private object? _id;
    private SceneObject? _owner;
    private Timer? next;

    private Timer()
    {
    }

    /// <summary>Runs at the end of every loop.</summary>
    public event Action? onComplete;

    /// <summary>Runs every frame, with the seconds that the current loop has run.</summary>
    public event Action<float>? onUpdate;

    public bool IsComplete { get; private set; }

    public bool IsPaused => _timeElapsedBeforePause.HasValue;

    public bool IsKilled => _timeElapsedBeforeKill.HasValue;

    /// <summary>Complete or killed. The loss of its owner kills a timer.</summary>
    public bool IsDone
    {
        get
        {
            if (!IsComplete && !IsKilled && _owner is not null && !_owner.IsAlive())
                MarkKilled();
            return IsComplete || IsKilled;
        }
    }

    private static TimerUpdater Updater =>
        _updater.Value is { } updater && updater.IsAlive() ? updater : _updater.Value = CreateUpdater();

    private double Now => _isRealTime ? Clock.RealTime : Clock.ExactTime;

    private bool IsDue => Now >= _startTime + _duration;

    /// <summary>Starts one loop of <paramref name="duration"/> seconds, of game time unless real time is asked for.</summary>
    public static Timer Start(float duration, Action? onComplete, Action<float>? onUpdate = null, bool isRealTime = false) =>
        Updater.AddTimer(duration, onComplete, onUpdate, isRealTime);

    /// <summary>Also brings back finished timers that still bear the id. Like its kin, returns how many matched.</summary>
    public static int Restart(object? id) => Updater.ForEach(id, static timer => timer.Restart(), withSleep: true);

    public static int Kill(object? id) => Updater.ForEach(id, static timer => timer.Kill());

    public static int Pause(object? id) => Updater.ForEach(id, static timer => timer.Pause());

    public static int Resume(object? id) => Updater.ForEach(id, static timer => timer.Resume());

    public static int Complete(object? id, bool includeLoops = false) =>
        Updater.ForEach(id, timer => timer.Complete(includeLoops));

    public static int RestartAll() => Updater.ForEach(static timer => timer.Restart(), withSleep: true);

    public static int KillAll() => Updater.ForEach(static timer => timer.Kill());

    public static int PauseAll() => Updater.ForEach(static timer => timer.Pause());

    public static int ResumeAll() => Updater.ForEach(static timer => timer.Resume());

    public static int CompleteAll(bool includeLoops = false) => Updater.ForEach(timer => timer.Complete(includeLoops));

    /// <summary>Forgets every timer, without callbacks.</summary>
    public static void Clear() => Updater.Clear();

    /// <summary>Forgets the finished timers that no id can bring back, and with them what their callbacks hold.</summary>
    public static void DropSpent() => Updater.DropSpent();

    public void Restart()
    {
        Rewind();
        Updater.AddTimer(this);
    }

    /// <summary>Ends the timer without a callback.</summary>
    public void Kill()
    {
        if (!IsDone)
            MarkKilled();
    }

    /// <summary>Ends the timer now, with one completion or one for each loop left. An endless timer goes on.</summary>
    public void Complete(bool includeLoops = false)
    {
        if (_loops == Endless || IsDone)
            return;
        if (!includeLoops)
            Guard.Run(onComplete);
        while (includeLoops && _currentLoops < _loops)
        {
            _currentLoops++;
            Guard.Run(onComplete);
        }

        IsComplete = true;
        _timeElapsedBeforePause = null;
    }

    public Timer Pause()
    {
        if (!IsPaused && !IsDone)
            _timeElapsedBeforePause = ElapsedTime();
        return this;
    }

    public Timer Resume()
    {
        if (!IsDone)
            _timeElapsedBeforePause = null;
        return this;
    }

    public float Duration(bool includeLoops = false) =>
        !includeLoops ? _duration : _loops == Endless ? float.PositiveInfinity : _duration * _loops;

    public float ElapsedTime(bool includeLoops = false)
    {
        if (IsComplete)
            return Duration(includeLoops);
        var inLoop = IsDue ? _duration : _timeElapsedBeforeKill ?? _timeElapsedBeforePause ?? (float)(Now - _startTime);
        return includeLoops ? inLoop + _duration * _currentLoops : inLoop;
    }

    public float RemainingTime(bool includeLoops = false) => Duration(includeLoops) - ElapsedTime(includeLoops);

    /// <summary>Names the timer for the operations by id. Several timers may share an id.</summary>
    public Timer SetId(object? id)
    {
        if (id is not null && !IsDone)
            _id = id;
        return this;
    }

    /// <summary>Ties the timer to an object, whose destruction kills it.</summary>
    public Timer SetOwner(SceneObject? owner)
    {
        if (!IsDone && owner.IsAlive())
            _owner = owner;
        return this;
    }

    /// <summary>Sets how many loops run from now: any negative number is endless, and 0 counts as 1.</summary>
    public Timer SetLoops(int loops)
    {
        if (!IsDone)
            (_loops, _currentLoops) = (loops == 0 ? 1 : Math.Max(loops, Endless), 0);
        return this;
    }

    /// <summary>Replaces the duration, or adds to it when it is negative or <paramref name="cover"/> is off.</summary>
    public Timer SetDuration(float duration, bool cover = true)
    {
        if (IsDone)
            return this;
        _duration = cover && duration >= 0 ? duration : Math.Max(0, _duration + duration);
        if (duration < 0 && _timeElapsedBeforePause > _duration)
            _timeElapsedBeforePause = _duration;
        return this;
    }

    private static TimerUpdater CreateUpdater()
    {
        var home = new SceneObject(nameof(TimerUpdater));
        home.KeepAcrossLoads();
        return home.Add<TimerUpdater>();
    }

    private void Reset(float duration, Action? complete, Action<float>? update, bool isRealTime)
    {
        (_duration, onComplete, onUpdate, _isRealTime) = (duration, complete, update, isRealTime);
        (_loops, _id, _owner) = (1, null, null);
        Rewind();
    }

    private void Rewind()
    {
        _startTime = Now;
        _currentLoops = 0;
        IsComplete = false;
        _timeElapsedBeforeKill = _timeElapsedBeforePause = null;
    }

    private void MarkKilled() => (_timeElapsedBeforeKill, _timeElapsedBeforePause) = (ElapsedTime(), null);

    /// <summary>Plays one frame, in which at most one loop ends, and says whether the timer is done.</summary>
    private bool Step()
    {
        if (IsDone)
            return true;
        if (_timeElapsedBeforePause is { } elapsed)
        {
            _startTime = Now - elapsed;
            return false;
        }

        if (onUpdate is not null)
            Guard.Run(onUpdate, ElapsedTime());
        if (!IsDue || IsDone)
            return false;

        Guard.Run(onComplete);
        if (++_currentLoops == _loops)
            IsComplete = true;
        else
            _startTime = Now;
        return IsComplete;
    }
}
