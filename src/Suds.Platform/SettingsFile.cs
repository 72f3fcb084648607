using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Suds.Platform;

/// <summary>Reads a JSON file that ships beside the executable and that the player's data folder may override.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Far more than any settings need; anything longer is no file of ours.</summary>
    private const int MaxBytes = 1 << 20;

    /// <exception cref="InvalidDataException">
    /// A file exists but is not valid JSON, or what stands in the data folder under that name is no plain file.
    /// </exception>
    public static IConfigurationRoot Load(WorldOptions folders, string name = Name)
    {
        var builder = new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath(Path.Combine(folders.InstallFolder, name)), optional: true);
        // The data folder may hold a pipe or a link to a device, which the file provider would read without end.
        var players = Path.GetFullPath(Path.Combine(folders.DataFolder, name));
        if (DataFolder.ReadPlain(players, MaxBytes) is { } json)
            builder.AddJsonStream(new MemoryStream(json));
        try
        {
            return builder.Build();
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            throw new InvalidDataException($"{players} is not valid JSON: {exception.Message}", exception);
        }
    }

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
