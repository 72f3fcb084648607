namespace Suds.Tools.Play;

/// <summary>Finds what a test or a picture is about.</summary>
public static class InScenes
{
    /// <summary>The first component of that type, shown or not.</summary>
    public static T The<T>() where T : class =>
        Find.First<T>(includeInactive: true) ?? throw new InvalidOperationException($"No scene holds a {typeof(T).Name}.");

    /// <summary>The shown component of that type, which is that of the player's laundry. Null while there is none.</summary>
    public static T Here<T>() where T : class => Find.First<T>()!;
}
