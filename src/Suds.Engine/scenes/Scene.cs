namespace Suds.Engine.Scenes;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True from the scene's activation to its unloading. Before that, its objects are asleep.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void Adopt(SceneObject root)
    {
        if (root.RootOf == this)
            return;
        root.RootOf?.Release(root);
        root.RootOf = this;
        _roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        _roots.Remove(root);
        root.RootOf = null;
    }

    internal void Wake()
    {
        IsLoaded = true;
        List<Component> components = [];
        foreach (var root in _roots)
            root.SpreadActivity(parentIsActive: true, components);
        foreach (var component in components)
            component.FollowObject();
    }

    internal void Unload()
    {
        while (_roots.Count > 0)
            _roots[0].DestroyNow();
        IsLoaded = false;
    }
}
