using System.Text.Json;

namespace Suds.Platform;

/// <summary>A local service's JSON file in the data folder. One that cannot be used costs a warning, not the game.</summary>
internal static class ServiceFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Far more than any service keeps; anything longer is no file of ours.</summary>
    private const int MaxBytes = 1 << 20;

    public static bool IsUnusable(Exception exception) =>
        exception is JsonException or InvalidDataException || DataFolder.IsDiskFault(exception);

    public static T? Read<T>(string name) where T : class
    {
        try
        {
            return DataFolder.ReadPlain(DataFolder.PathOf(name), MaxBytes) is { } json
                ? JsonSerializer.Deserialize<T>(json, Format)
                : null;
        }
        catch (Exception exception) when (IsUnusable(exception))
        {
            Log.Warning($"{name} could not be read: {exception.Message}");
            return null;
        }
    }

    public static void Write<T>(string name, T contents)
    {
        try
        {
            DataFolder.WriteWhole(DataFolder.PathOf(name), JsonSerializer.SerializeToUtf8Bytes(contents, Format));
        }
        catch (Exception exception) when (IsUnusable(exception))
        {
            Log.Warning($"{name} could not be written: {exception.Message}");
        }
    }
}
