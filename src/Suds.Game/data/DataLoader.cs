namespace Suds.Game.Data;

/// <summary>Reads table files from the shipped resources.</summary>
public static class DataLoader
{
    public static string AddressOf(string table) => "Data/" + table;

    /// <summary>The table, or null when its file is missing or (with an error line) cannot be decoded.</summary>
    public static T? Load<T>() where T : Table
    {
        var name = typeof(T).Name;
        try
        {
            var bytes = ResourceStore.ReadBytes(AddressOf(name));
            return bytes is null ? null : (T)new TarqoDataSerializer().Decode(typeof(T), bytes);
        }
        catch (Exception exception)
        {
            Debugger.LogError($"can not Deserialize file {name} {exception}");
            return null;
        }
    }
}
