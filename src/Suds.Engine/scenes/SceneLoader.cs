namespace Suds.Engine.Scenes;

/// <summary>Loads scenes beside those already there, and unloads them.</summary>
public static class SceneLoader
{
    private static readonly RunLocal<State> Local = new(() => new State());

    /// <summary>The loaded scenes in the order of their activation, without the objects kept across loads.</summary>
    public static IReadOnlyList<Scene> Loaded => Local.Value.Loaded;

    /// <summary>The scene that new root objects join. With no scene loaded, they are kept across loads.</summary>
    public static Scene Active
    {
        get => Local.Value.Active is { IsLoaded: true } active ? active : Loaded.Count > 0 ? Loaded[0] : Kept;
        set => Local.Value.Active = value;
    }

    /// <summary>The objects kept across loads.</summary>
    public static Scene Kept => Local.Value.Kept;

    public static IEnumerable<string> Registered => Local.Value.Builders.Keys;

    internal static Scene ForNewObjects => Local.Value.Building ?? Active;

    /// <summary>Says how to build a scene: every root object that <paramref name="build"/> makes belongs to it.</summary>
    public static void Register(string name, Action build) => Local.Value.Builders[name] = build;

    /// <summary>Asks for a scene. A name that was never registered is an error, and gives an empty scene.</summary>
    public static SceneOperation Load(string name, bool holdActivation = false) =>
        Request(new SceneOperation(new Scene(name), isUnload: false) { AllowActivation = !holdActivation });

    public static SceneOperation Unload(Scene scene) => Request(new SceneOperation(scene, isUnload: true));

    /// <summary>Builds and wakes a scene inside this call, as a launch does with its first one.</summary>
    public static Scene LoadNow(string name)
    {
        var scene = BuildAsleep(name);
        Activate(scene);
        return scene;
    }

    /// <summary>Builds a scene without loading it, so that its wiring can be checked before any code has run.</summary>
    public static Scene BuildAsleep(string name)
    {
        var scene = new Scene(name);
        Build(scene);
        return scene;
    }

    internal static T BuildTemplate<T>(Func<T> make) => BuildInto(new Scene("Templates"), make);

    internal static void Step()
    {
        var operations = Local.Value.Operations;
        for (int i = 0, count = operations.Count; i < count; i++)
            Advance(operations[i]);
        operations.RemoveAll(static operation => operation.IsDone);
    }

    private static SceneOperation Request(SceneOperation operation)
    {
        Local.Value.Operations.Add(operation);
        return operation;
    }

    private static void Advance(SceneOperation operation)
    {
        if (operation.IsUnload)
        {
            operation.Scene.Unload();
            Local.Value.Loaded.Remove(operation.Scene);
            operation.Progress = 1;
        }
        else if (operation.Progress < SceneOperation.Ready)
        {
            Build(operation.Scene);
            operation.Progress = SceneOperation.Ready;
        }
        else if (operation.AllowActivation)
        {
            Activate(operation.Scene);
            operation.Progress = 1;
        }
    }

    private static void Build(Scene scene)
    {
        if (!Local.Value.Builders.TryGetValue(scene.Name, out var build))
        {
            Log.Error($"There is no scene named \"{scene.Name}\".");
            return;
        }

        BuildInto(scene, () =>
        {
            Guard.Run(build);
            return scene;
        });
    }

    private static T BuildInto<T>(Scene scene, Func<T> make)
    {
        var state = Local.Value;
        var outer = state.Building;
        state.Building = scene;
        try
        {
            return make();
        }
        finally
        {
            state.Building = outer;
        }
    }

    // What a waking scene spawns at the root belongs to it, not to a loading scene that is about to go.
    private static void Activate(Scene scene)
    {
        Local.Value.Loaded.Add(scene);
        BuildInto(scene, () =>
        {
            scene.Wake();
            return scene;
        });
    }

    private sealed class State
    {
        public readonly Dictionary<string, Action> Builders = [];
        public readonly List<Scene> Loaded = [];
        public readonly List<SceneOperation> Operations = [];
        public readonly Scene Kept = new("Kept");
        public Scene? Active;
        public Scene? Building;

        public State() => Kept.Wake();
    }
}
