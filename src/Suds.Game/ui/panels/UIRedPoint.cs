namespace Suds.Game.UI;

/// <summary>One node of the tree of notification dots: a lit dot also lights those above it.</summary>
public sealed class UIRedPoint : Component
{
    /// <summary>The dot's picture.</summary>
    public SceneObject? target;

    public UIRedPoint? parent;

    /// <summary>Every node below this one, at any depth.</summary>
    public List<UIRedPoint> children = [];

    /// <summary>Only leaves count: an inner node is visible through the nodes below it.</summary>
    public bool IsVisibility => children.Count > 0 ? IsAnyChildenVisibility : target is { ActiveSelf: true };

    public bool IsAnyChildenVisibility => children.Exists(static child => child.IsVisibility);

    /// <summary>Links this node and all below it, and puts their dots out.</summary>
    public void Init()
    {
        parent ??= Transform.Parent?.SceneObject.GetInParents<UIRedPoint>();
        children = SceneObject.GetAllInChildren<UIRedPoint>(includeInactive: true);
        children.Remove(this);
        foreach (var child in children)
            child.Init();
        RedPoint.Add(SceneObject, this);
        target?.SetActive(false);
    }

    public void SetVisibility(bool isVisible)
    {
        for (var node = this; node is not null; node = node.parent)
        {
            isVisible |= node.IsAnyChildenVisibility;
            node.target?.SetActive(isVisible);
        }
    }

    protected override void OnWake() => Init();

    // A node that never woke hears of no destruction, though it may have been registered from above.
    protected override void OnDestroy()
    {
        RedPoint.Remove(SceneObject);
        foreach (var child in children.Where(child => !child.SceneObject.IsAlive()))
            RedPoint.Remove(child.SceneObject);
    }
}
