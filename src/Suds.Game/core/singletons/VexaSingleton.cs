/*
 * Keeps one run-local instance for each manager type. Instance returns the stored one while it
 * lives, or else finds one in the scenes or creates it; OnWake claims the slot for a component
 * that wakes first.
 */
namespace TQ;

/// <summary>The base of a manager component that lives under the start-up object and destroys later copies.</summary>
public abstract class VexaSingleton<T> : Component where T : VexaSingleton<T>, new()
{
    private const string AppObjectName = "_AppObject";

    private static readonly RunLocal<T?> _instance = new();

    public static T Instance =>
        _instance.Value is { } stored && stored.IsAlive() ? stored : _instance.Value = Find.First<T>() ?? Create();

    protected override void OnWake()
    {
        if (_instance.Value is { } stored && stored.IsAlive() && stored != this)
            SceneObject.Destroy();
        else
            _instance.Value = (T)this;
    }

    private static T Create()
    {
        // Without a placed manager, the start-up object must exist before Instance is read.
        var app = Find.Named(AppObjectName)
            ?? throw new InvalidOperationException($"{typeof(T).Name} needs an object named \"{AppObjectName}\".");
        return new SceneObject(typeof(T).FullName!, app.Transform).Add<T>();
    }
}
