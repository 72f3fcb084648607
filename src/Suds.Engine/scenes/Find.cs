/*
 * Finds components by type and objects by name, walking each tree depth first from the roots that
 * SceneLoader lists. Roots is lazy, so First and Named stop at the first match, while All visits
 * every permitted object. Unless inactive ones are asked for, an object that is switched off hides
 * its whole subtree.
 */
namespace Suds.Engine.Scenes;

/// <summary>
/// Searches the loaded scenes, then the kept objects, in hierarchy order. Each call walks them: keep the result.
/// </summary>
public static class Find
{
    public static T? First<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> All<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots(includeInactive))
            root.Collect(found, includeInactive);
        return found;
    }

    public static SceneObject? Named(string name, bool includeInactive = false) =>
        Roots(includeInactive).Select(root => Named(root, name, includeInactive)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Leaves the starting object's own switch untested, because Roots and the loop below filter
    /// before calling. A parent wins over a descendant of the same name.
    /// </summary>
    private static SceneObject? Named(SceneObject under, string name, bool includeInactive)
    {
        if (under.Name == name)
            return under;
        foreach (var child in under.Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && Named(child.SceneObject, name, includeInactive) is { } found)
                return found;
        }

        return null;
    }

    private static IEnumerable<SceneObject> Roots(bool includeInactive) => SceneLoader.Loaded
        .Append(SceneLoader.Kept)
        .SelectMany(scene => scene.Roots)
        .Where(root => includeInactive || root.ActiveSelf);
}
