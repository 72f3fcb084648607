namespace Suds.Game.Record;

/// <summary>Finds and adds the records of a saved list by their ids.</summary>
internal static class RecordLists
{
    /// <summary>Makes no garbage, since the wallet asks every frame.</summary>
    public static T? WithId<T>(this List<T> records, int id, Func<T, int> idOf) where T : class
    {
        foreach (var record in records)
        {
            if (idOf(record) == id)
                return record;
        }

        return null;
    }

    /// <summary>Gives <paramref name="found"/>, or appends a new record if that is null, and logs which it was.</summary>
    public static T FoundOrAdded<T>(
        this List<T> records, T? found, int id, Func<T> create, string existsMessage, string createdMessage)
        where T : class
    {
        if (found is null)
            records.Add(create());
        Debugger.Log(found is null ? createdMessage : existsMessage, id);
        return found ?? records[^1];
    }
}
