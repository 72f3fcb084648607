/*
 * Holds the queues and lists that drive components through a frame. Component.FollowObject calls
 * Track whenever a component begins or stops running, which files it under the hooks its type
 * overrides. RunStarts has to come before the update passes, since these skip whatever has not
 * started. Destructions wait in their own queue until RunDestructions.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Suds.Engine.Scenes;

/// <summary>Knows which components are owed a step, so that idle and hidden ones cost a frame nothing.</summary>
internal sealed class Lifecycle
{
    private static readonly RunLocal<Lifecycle> Local = new(() => new Lifecycle());
    private static readonly ConcurrentDictionary<Type, Steps> StepsByType = new();

    private readonly Queue<Component> _starting = new();
    private readonly LiveList<Component> _updating = new();
    private readonly LiveList<Component> _lateUpdating = new();
    private readonly Queue<object> _doomed = new();
    private readonly Stack<List<Component>> _spareLists = new();

    public static Lifecycle Current => Local.Value;

    public void Track(Component component)
    {
        var steps = StepsByType.GetOrAdd(component.GetType(), static type =>
            new Steps(Overrides(type, "OnStart"), Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate")));
        // A type that overrides only OnUpdate or OnLateUpdate is queued too, because RunStarts is
        // what sets the HasStarted flag that Run demands.
        if (component.IsRunning && !component.HasStarted && steps != default)
            _starting.Enqueue(component);
        if (steps.Update)
            Track(component, _updating);
        if (steps.LateUpdate)
            Track(component, _lateUpdating);
    }

    public void DestroyLater(object objectOrComponent) => _doomed.Enqueue(objectOrComponent);

    public void RunStarts()
    {
        // Components that begin running during an OnStart join the queue and start in this same
        // call.
        while (_starting.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice, and the second entry
            // is dropped here. One that is off now is queued again by Track when it next runs.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Run(LifeStep.Start);
        }
    }

    public void RunUpdates() => Run(_updating, LifeStep.Update);

    public void RunLateUpdates() => Run(_lateUpdating, LifeStep.LateUpdate);

    public void RunDestructions()
    {
        // Requests made while destroying are met in the same pass. A repeated request does no
        // harm, as DestroyNow and End return early the second time.
        while (_doomed.TryDequeue(out var doomed))
        {
            (doomed as SceneObject)?.DestroyNow();
            (doomed as Component)?.RemoveNow();
        }
    }

    /// <summary>An empty scratch list, to be handed to <see cref="FollowAndReturn"/>.</summary>
    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    public void FollowAndReturn(List<Component> components)
    {
        // A hook may switch other objects and so rent a list itself, which is why this one goes
        // back only after the loop.
        foreach (var component in components)
            component.FollowObject();
        components.Clear();
        _spareLists.Push(components);
    }

    private static void Track(Component component, LiveList<Component> list)
    {
        if (component.IsRunning)
            list.Add(component);
        else
            list.Remove(component);
    }

    private static void Run(LiveList<Component> components, LifeStep step)
    {
        foreach (var component in components)
        {
            if (component.HasStarted)
                component.Run(step);
        }
    }

    /// <summary>
    /// GetMethod finds the most derived override, so Component as declaring type means that the
    /// hook is still the empty one.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private readonly record struct Steps(bool Start, bool Update, bool LateUpdate);
}
