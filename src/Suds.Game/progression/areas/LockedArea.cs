namespace Suds.Game.Progression;

/// <summary>While it is enabled, gives some objects a locked look and hides others.</summary>
public sealed class LockedArea : Component
{
    public List<Material> _materials = [];

    /// <summary>Given the locked look, with everything below them.</summary>
    public List<SceneObject> lookObjects = [];

    public List<SceneObject> hideObjects = [];
    public List<LockAreaObject> lockAreaObjects = [];

    /// <summary>Records everything below <paramref name="parent"/>, depth first.</summary>
    public void GetChildObject(SceneObject parent)
    {
        foreach (var child in parent.Transform.Children)
            Record(child.SceneObject);
    }

    public void ChangeMaterial() => lockAreaObjects.ForEach(part => part.ChangeMaterial(_materials));

    // Backwards, so that an object that is listed twice ends with its first material.
    public void RestoreLockAreaObjects()
    {
        for (var i = lockAreaObjects.Count - 1; i >= 0; i--)
            lockAreaObjects[i].Restore();
    }

    protected override void OnEnable()
    {
        lockAreaObjects.Clear();
        lookObjects.ForEach(Record);
        hideObjects.ForEach(hidden => hidden.SetActive(false));
        ChangeMaterial();
    }

    protected override void OnDisable()
    {
        RestoreLockAreaObjects();
        foreach (var hidden in hideObjects.Where(hidden => hidden.IsAlive()))
            hidden.SetActive(true);
        lockAreaObjects.Clear();
    }

    private void Record(SceneObject part)
    {
        lockAreaObjects.Add(new LockAreaObject(part));
        GetChildObject(part);
    }

    /// <summary>
    /// One object and the look that it had before. A renderer has one material, so only the first counts.
    /// </summary>
    public readonly struct LockAreaObject(SceneObject sceneObject)
    {
        public readonly MeshRenderer? renderer = sceneObject.Get<MeshRenderer>();
        public readonly Material?[] materials = sceneObject.Get<MeshRenderer>() is { } shown ? [shown.Material] : [];

        public SceneObject SceneObject { get; } = sceneObject;

        public void ChangeMaterial(IReadOnlyList<Material?>? look)
        {
            if (look is [var material, ..] && renderer.IsAlive())
                renderer.Material = material;
        }

        public void Restore() => ChangeMaterial(materials);
    }
}
