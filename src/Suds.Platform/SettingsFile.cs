using Microsoft.Extensions.Configuration;

namespace Suds.Platform;

/// <summary>Reads a JSON file that ships beside the executable and that the player's data folder may override.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <exception cref="InvalidDataException">A file exists but is not valid JSON.</exception>
    public static IConfigurationRoot Load(WorldOptions folders, string name = Name) =>
        new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath(Path.Combine(folders.InstallFolder, name)), optional: true)
            .AddJsonFile(Path.GetFullPath(Path.Combine(folders.DataFolder, name)), optional: true)
            .Build();

    /// <summary>A setting or a whole section; <paramref name="fallback"/> when there is none.</summary>
    /// <exception cref="InvalidDataException">A value is not of its setting's type.</exception>
    public static T Read<T>(this IConfiguration settings, string key, T fallback)
    {
        try
        {
            var section = settings.GetSection(key);
            return section.Exists() ? section.Get<T>() ?? fallback : fallback;
        }
        catch (InvalidOperationException exception)
        {
            throw new InvalidDataException($"{Name} holds a wrong value: {exception.Message}", exception);
        }
    }
}
