using System.Collections.Concurrent;
using System.Threading;

namespace Suds.Engine;

/// <summary>
/// One run of the game. It belongs to the thread that made it, and everything that looks static (the clock, the log,
/// the scenes, each <see cref="RunLocal{T}"/>) really lives in that thread's world. Runs therefore never leak into
/// each other, and tests play side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Lock _localsLock = new();
    private object?[] _locals = [];

    /// <summary>Starts an empty run and makes it this thread's current one.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        _current = this;
    }

    /// <summary>Every log entry, from any thread. The game listens to <see cref="Log.Received"/> instead.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Runs at the start of each frame, for services that live outside the scenes.</summary>
    public event Action? FrameStarting;

    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Why the run cannot go on, or null. Whoever steps the world shows this line and exits non-zero.</summary>
    public string? Failure { get; private set; }

    /// <summary>The frame rate that the game asks the window for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game asks the window to keep the screen from sleeping.</summary>
    public bool KeepsScreenAwake { get; set; }

    /// <summary>Plays one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds)
    {
        if (Failure is not null)
            return;
        Clock.Advance(realSeconds);
        Guard.Run(FrameStarting);
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
            Guard.Run(work);
        SceneLoader.Step();

        Pointer.Step();
        UIInput.Step();
        while (Clock.TakeFixedStep())
            PhysicsWorld.Current.Step();

        var lifecycle = Lifecycle.Current;
        lifecycle.RunStarts();
        lifecycle.RunUpdates();
        RoutineRunner.Current.Step();
        TweenRunner.Current.Step();
        NavAgent.StepAll();
        Animator.StepAll();
        lifecycle.RunLateUpdates();
        CameraRig.StepAll();
        Canvas.FitAll();
        RoutineRunner.Current.StepEndOfFrame();
        lifecycle.RunDestructions();
    }

    /// <summary>Runs <paramref name="work"/> on the main thread at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action work) => _posted.Enqueue(work);

    /// <summary>Runs <paramref name="work"/> on a worker thread, from which it may log and <see cref="Post"/>.</summary>
    public Task RunInBackground(Action work) => Task.Run(() =>
    {
        var outer = _current;
        _current = this;
        Guard.Run(work);
        _current = outer;
    });

    /// <summary>Tells every active component that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Broadcast(paused ? LifeStep.Pause : LifeStep.Resume);
    }

    /// <summary>Moves the real time on without playing a frame, for the time spent in the background.</summary>
    public void PassTime(float realSeconds) => Clock.PassRealTime(realSeconds);

    public void SetFocused(bool focused) => Broadcast(focused ? LifeStep.Focus : LifeStep.Unfocus);

    /// <summary>Stops the run for good: no further frame is played and nothing is saved. The first reason is kept.</summary>
    public void Fail(string reason) => Failure ??= reason.ReplaceLineEndings(" ");

    /// <summary>Runs the quit step of every active component, once.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Broadcast(LifeStep.Quit);
    }

    /// <summary>Ends the run and closes its files. Without <see cref="Quit"/> first, this is what a crash does.</summary>
    public void Dispose()
    {
        foreach (var local in _locals)
            (local as IDisposable)?.Dispose();
        _locals = [];
        if (_current == this)
            _current = null;
    }

    internal void Report(LogEntry entry) => Logged?.Invoke(entry);

    internal object? FindLocal(int slot)
    {
        var locals = _locals;
        return slot < locals.Length ? locals[slot] : null;
    }

    internal object CreateLocal(int slot, Func<object> create)
    {
        lock (_localsLock)
        {
            if (FindLocal(slot) is { } existing)
                return existing;
            var created = create();
            if (slot >= _locals.Length)
                Array.Resize(ref _locals, slot + 64);
            return _locals[slot] = created;
        }
    }

    private static void Broadcast(LifeStep step)
    {
        foreach (var component in Find.All<Component>())
        {
            if (component.IsRunning)
                component.Run(step);
        }
    }
}
