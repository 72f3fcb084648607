/*
 * Answers lookups from a dictionary that Read fills from a JSON file in the data folder. SetInt
 * changes the dictionary and then rewrites the whole file at once. Disk faults end in a warning on
 * both ways, as does content that cannot be parsed or is too long.
 */
using System.Text.Json;

namespace Suds.Engine.Resources;

/// <summary>Whole numbers by key, kept in the data folder. A file that cannot be used costs a warning, not the game.</summary>
public static class StoredSettings
{
    private const string FileName = "preferences.json";
    private const int MaxBytes = 1 << 16;

    private static readonly RunLocal<Dictionary<string, int>> Values = new(Read);

    public static int GetInt(string key, int fallback) => Values.Value.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        if (Values.Value.TryGetValue(key, out var stored) && stored == value)
            return;
        // Set before the write, so that the value holds for this run even if the write fails, and
        // goes out with the next change.
        Values.Value[key] = value;
        try
        {
            DataFolder.WriteWhole(DataFolder.PathOf(FileName), JsonSerializer.SerializeToUtf8Bytes(Values.Value));
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"{FileName} could not be written: {exception.Message}");
        }
    }

    private static Dictionary<string, int> Read()
    {
        try
        {
            // No file, or one that holds a JSON null, gives an empty dictionary without a warning,
            // while a file of no bytes fails to parse and is warned about.
            return DataFolder.ReadPlain(DataFolder.PathOf(FileName), MaxBytes) is { } json
                ? JsonSerializer.Deserialize<Dictionary<string, int>>(json) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"{FileName} could not be read: {exception.Message}");
            return [];
        }
    }
}
