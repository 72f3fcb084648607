using System.Collections;

namespace Suds.Engine.Scenes;

/// <summary>
/// Makes deep copies of object trees. References into the copied tree are remapped and all others shared. A copy gets
/// its own arrays, lists, dictionaries and <see cref="PlainDataAttribute"/> records, and takes over no callbacks and
/// nothing marked <see cref="NotCopiedAttribute"/>.
/// </summary>
internal sealed class Copier
{
    private static readonly RunLocal<Copier> Local = new(() => new Copier());

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    /// <summary>The copy is in no scene, and asleep until it is given a parent.</summary>
    public static SceneObject Copy(SceneObject template)
    {
        var copier = Local.Value;
        try
        {
            var copy = copier.CopyTree(template, template.Name + "(Clone)");
            foreach (var (source, target) in copier._components)
                CopyPlan.For(source.GetType()).CopyFields(source, target, copier);
            return copy;
        }
        finally
        {
            copier._copies.Clear();
            copier._components.Clear();
        }
    }

    /// <summary>What the copy holds where its template holds <paramref name="value"/>.</summary>
    public object? Map(object? value)
    {
        if (value is null)
            return null;
        if (_copies.TryGetValue(value, out var known))
            return known;
        if (value is Array array)
            return MapItems((IList)array.Clone(), array.GetType().GetElementType()!);

        var plan = CopyPlan.For(value.GetType());
        if (!plan.IsOwned)
            return value;
        var copy = _copies[value] = plan.Create();
        switch (value)
        {
            case IList items:
                for (var i = 0; i < items.Count; i++)
                    ((IList)copy).Add(Map(items[i]));
                break;
            case IDictionary entries:
                foreach (DictionaryEntry entry in entries)
                    ((IDictionary)copy)[Map(entry.Key)!] = Map(entry.Value);
                break;
            default:
                plan.CopyFields(value, copy, this);
                break;
        }

        return copy;
    }

    private IList MapItems(IList items, Type itemType)
    {
        for (var i = 0; !itemType.IsValueType && i < items.Count; i++)
            items[i] = Map(items[i]);
        return items;
    }

    private SceneObject CopyTree(SceneObject source, string name)
    {
        var copy = new SceneObject(source.Transform.CopyPlacement(), name) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        _copies[source] = copy;
        _copies[source.Transform] = copy.Transform;

        foreach (var component in source.Components)
        {
            var twin = (Component)CopyPlan.For(component.GetType()).Create();
            twin.Enabled = component.Enabled;
            _copies[component] = copy.Add(twin);
            _components.Add((component, twin));
        }

        foreach (var child in source.Transform.Children)
            copy.Transform.AttachAsleep(CopyTree(child.SceneObject, child.SceneObject.Name).Transform);
        return copy;
    }
}
