namespace Suds.Engine.Scenes;

/// <summary>A component whose running instances can be listed without searching the scenes.</summary>
public abstract class Registered<T> : Component where T : Registered<T>
{
    private static readonly RunLocal<LiveList<T>> Local = new(() => new LiveList<T>());

    /// <summary>The enabled instances on active objects, in the order in which they became so.</summary>
    public static LiveList<T> Running => Local.Value;

    protected override void OnEnable() => Running.Add((T)this);

    protected override void OnDisable() => Running.Remove((T)this);
}
