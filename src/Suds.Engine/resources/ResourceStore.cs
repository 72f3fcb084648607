namespace Suds.Engine.Resources;

/// <summary>The app's resources by address: things that content knows how to make, and the shipped files.</summary>
public static class ResourceStore
{
    private static readonly RunLocal<Dictionary<string, Lazy<object>>> Entries = new(() => []);

    /// <summary>
    /// Says how to make the resource at <paramref name="address"/>, once per run and on first use. Scene objects made
    /// by <paramref name="make"/> are templates: they never wake, no search finds them, and they outlive scene loads.
    /// </summary>
    public static void Register<T>(string address, Func<T> make) where T : class =>
        Entries.Value[address] = new Lazy<object>(() => SceneLoader.BuildTemplate(make), isThreadSafe: false);

    /// <summary>The resource at <paramref name="address"/>; a missing one is an error that names it, and gives null.</summary>
    public static T? Load<T>(string address) where T : class
    {
        if (Entries.Value.TryGetValue(address, out var entry) && entry.Value is T resource)
            return resource;
        Log.Error($"There is no {typeof(T).Name} resource at \"{address}\".");
        return null;
    }

    /// <summary>The shipped file at <paramref name="address"/>, or null; the caller reports a missing one.</summary>
    public static byte[]? ReadBytes(string address)
    {
        var path = Path.Combine(World.Current.Options.InstallFolder, "Resources", address);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }
}
