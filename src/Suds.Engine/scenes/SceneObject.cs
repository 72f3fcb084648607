using System.Runtime.InteropServices;

namespace Suds.Engine.Scenes;

/// <summary>A named place in a scene's tree that carries components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an active object at its parent's origin, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    /// <summary>Makes an object that is placed by <paramref name="transform"/>, such as a UI rectangle.</summary>
    public SceneObject(string name, Transform? parent, Transform transform)
        : this(transform, name) => transform.SetParent(parent, keepWorldPlacement: false);

    /// <summary>Makes an object that is in no scene yet, and so asleep until it is given a parent.</summary>
    internal SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The render layer, from 0 to 31. An object on layer 0 is drawn on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>The layer that cameras test: the nearest one other than 0, going up from this object.</summary>
    public int DrawLayer => Layer != 0 ? Layer : Transform.Parent?.SceneObject.DrawLayer ?? 0;

    public Transform Transform { get; }

    public Scene Scene => Transform.Root.SceneObject.RootOf!;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are switched on, in a scene that is awake.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The components in the order added. Copy them before adding or removing any.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal bool IsDestroyed { get; private set; }

    /// <summary>The scene that lists this object among its roots; null below the root.</summary>
    internal Scene? RootOf { get; set; }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Attaches <paramref name="component"/>, which wakes inside this call if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        if (IsActive)
            component.FollowObject();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component of that type; a missing one is an exception that names it and the object.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name} component.");

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>
    /// The first match on this object or below it. Children that are switched off are passed over unless asked for.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this object or below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first match on this object or above it, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>
    /// Makes a deep copy with the same local placement, under <paramref name="parent"/> or at the root of the active
    /// scene. See <see cref="Copier"/> for what a copy shares.
    /// </summary>
    public SceneObject Copy(Transform? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.Transform.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>Makes a deep copy that wakes at the given world placement.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.ActiveSelf = false;
        copy.Transform.SetParent(parent, keepWorldPlacement: false);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(ActiveSelf);
        return copy;
    }

    /// <summary>Takes the tree that this object is in out of its scene, so that no unload reaches it.</summary>
    public void KeepAcrossLoads() => SceneLoader.Kept.Adopt(Transform.Root.SceneObject);

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Current.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActivity();
        Transform.LeaveParent();
        EndComponents();
    }

    public override string ToString() => Path;

    internal void Forget(Component component) => _components.Remove(component);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.Collect(found, includeInactive);
        }
    }

    /// <summary>Settles the whole subtree's flags first, so that each waking component sees the final picture.</summary>
    internal void RefreshActivity()
    {
        var lifecycle = Lifecycle.Current;
        var affected = lifecycle.RentList();
        SpreadActivity(Transform.Parent?.SceneObject.IsActive ?? RootOf is { IsLoaded: true }, affected);
        lifecycle.FollowAndReturn(affected);
    }

    internal void SpreadActivity(bool parentIsActive, List<Component> affected)
    {
        var active = parentIsActive && ActiveSelf && !IsDestroyed;
        if (active == IsActive)
            return;
        IsActive = active;
        foreach (var component in _components)
        {
            affected.Add(component);
            if (!active)
                component.StopAllRoutines();
        }

        foreach (var child in Transform.Children)
            child.SceneObject.SpreadActivity(active, affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }

    private void EndComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].End();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.EndComponents();
    }
}
