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
}
