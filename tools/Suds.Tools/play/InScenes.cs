namespace Suds.Tools.Play;

/// <summary>Finds what a test or a picture is about, and fails by name if it is not there.</summary>
public static class InScenes
{
    /// <summary>The first component of that type, shown or not.</summary>
    public static T The<T>() where T : class => Find.First<T>(includeInactive: true) ?? throw Missing<T>();

    /// <summary>The first shown component of that type, which is that of the laundry that the player is in.</summary>
    public static T Here<T>() where T : class => Find.First<T>() ?? throw Missing<T>();

    private static InvalidOperationException Missing<T>() => new($"No scene holds a {typeof(T).Name}.");
}
