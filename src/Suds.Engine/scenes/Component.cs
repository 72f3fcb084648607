namespace Suds.Engine.Scenes;

/// <summary>
/// One behaviour of a <see cref="Scenes.SceneObject"/>. Its steps are listed in the order in which it meets them. An
/// exception in any of them is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _hasWoken;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. A disabled component still wakes, and keeps its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (SceneObject is not null)
                FollowObject();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Routines belong to the epoch that they were started in, so moving it on ends them all.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the first step of <paramref name="steps"/> now and the others as they fall due.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (SceneObject.IsActive && !IsDestroyed)
            return RoutineRunner.Current.Start(this, steps);
        Log.Error($"{this} cannot start a routine while it is hidden or destroyed.");
        return new Routine(this, steps: null);
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Remove() => Lifecycle.Current.DestroyLater(this);

    public void RemoveNow()
    {
        End();
        SceneObject.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{SceneObject?.Path}\"";

    internal void Run(LifeStep step)
    {
        try
        {
            switch (step)
            {
                case LifeStep.Update: OnUpdate(); break;
                case LifeStep.LateUpdate: OnLateUpdate(); break;
                case LifeStep.Wake: OnWake(); break;
                case LifeStep.Enable: OnEnable(); break;
                case LifeStep.Start: OnStart(); break;
                case LifeStep.Pause or LifeStep.Resume: OnPause(step == LifeStep.Pause); break;
                case LifeStep.Focus or LifeStep.Unfocus: OnFocus(step == LifeStep.Focus); break;
                case LifeStep.Quit: OnQuit(); break;
                case LifeStep.Disable: OnDisable(); break;
                case LifeStep.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Catches up with the object's state. Safe to repeat, since any step may show or hide objects.</summary>
    internal void FollowObject()
    {
        if (SceneObject.IsActive && !_hasWoken && !IsDestroyed)
        {
            _hasWoken = true;
            Run(LifeStep.Wake);
        }

        var shouldRun = SceneObject.IsActive && _enabled && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Lifecycle.Current.Track(this);
        Run(shouldRun ? LifeStep.Enable : LifeStep.Disable);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        FollowObject();
        if (_hasWoken)
            Run(LifeStep.Destroy);
    }

    /// <summary>Once, inside the call that first makes the object active.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the component is both enabled and active again.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, if the component still runs by then.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after the updates, routines, tweens, agents and animators.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, if the component ever woke. Its fields stay readable afterwards.</summary>
    protected virtual void OnDestroy() { }
}
