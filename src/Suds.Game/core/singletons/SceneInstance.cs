namespace Suds.Game.Core;

/// <summary>The first component of a type in the loaded scenes, looked for again once it has been destroyed.</summary>
public static class SceneInstance<T> where T : Component
{
    private static readonly RunLocal<T?> Cached = new();

    /// <summary>Hidden components count. Null while no scene holds one.</summary>
    public static T? Value =>
        Cached.Value is { } cached && cached.IsAlive() ? cached : Cached.Value = Find.First<T>(includeInactive: true);
}
