namespace Suds.Game.Core;

/// <summary>The everyday uses of the event bus. They do nothing once the application quits.</summary>
public static class Events
{
    public static void Raise(EEventType key, object? param1 = null, object? param2 = null) =>
        EventManager.Instance?.TriggerEvent(new GameEvent(key, param1, param2));

    /// <summary>Listens until <paramref name="owner"/> is destroyed.</summary>
    public static void Listen(EEventType key, EventHandle handle, SceneObject owner) =>
        EventManager.Instance?.AddListener(key, handle, owner);

    /// <summary>Listens until detached.</summary>
    public static void Listen(EEventType key, EventHandle handle) => EventManager.Instance?.AddListener(key, handle);

    public static void Detach(EEventType key, EventHandle handle) => EventManager.Instance?.DetachListener(key, handle);
}
