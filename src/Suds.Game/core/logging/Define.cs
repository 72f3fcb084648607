namespace Suds.Game.Core;

/// <summary>The names of the build switches, and a test for optional types.</summary>
public static class Define
{
    public const string ENABLE_DEBUG = "ENABLE_DEBUG";
    public const string ENABLE_KVR = "ENABLE_KVR";

    /// <summary>Whether any of the full type names is that of a type in a loaded assembly.</summary>
    public static bool TypeExists(params IReadOnlyList<string>? types) =>
        types is not null
        && AppDomain.CurrentDomain.GetAssemblies()
            .Any(assembly => types.Any(name => !string.IsNullOrEmpty(name) && assembly.GetType(name) is not null));
}
