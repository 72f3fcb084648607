namespace Suds.Game.UI;

/// <summary>Switches a notification dot by the object that carries its node.</summary>
public static class RedPoint
{
    private static readonly RunLocal<Dictionary<SceneObject, UIRedPoint>> map = new(() => []);

    /// <summary>The first node registered for an object stays.</summary>
    public static void Add(SceneObject go, UIRedPoint ui) => map.Value.TryAdd(go, ui);

    public static void Remove(SceneObject go) => map.Value.Remove(go);

    public static void Send(SceneObject go, bool show) => map.Value.GetValueOrDefault(go)?.SetVisibility(show);
}
