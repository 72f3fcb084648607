namespace TQ;

/// <summary>The base of a manager component that has one instance and outlives scene switches.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static readonly RunLocal<bool> shuttingDown = new();
    private static readonly RunLocal<T?> instance = new();

    /// <summary>
    /// The manager, found in the scenes or made on first use. Null once the application quits or the manager has been
    /// destroyed.
    /// </summary>
    public static T Instance => Existing ?? (shuttingDown.Value ? null! : FindOrCreate());

    /// <summary>The manager if <see cref="Instance"/> has given one and it still lives. Never makes one.</summary>
    public static T? Existing => instance.Value is { } stored && stored.IsAlive() ? stored : null;

    public static T CreateInstance() => Instance;

    protected override void OnDestroy() => shuttingDown.Value = true;

    protected override void OnQuit()
    {
        instance.Value = null;
        shuttingDown.Value = true;
    }

    private static T FindOrCreate()
    {
        if (Find.First<T>() is { } placed)
        {
            placed.SceneObject.KeepAcrossLoads();
            return instance.Value = placed;
        }

        var home = new SceneObject(typeof(T).Name);
        home.KeepAcrossLoads();
        return home.Add(instance.Value = new T());
    }
}
