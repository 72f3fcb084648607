namespace Suds.Game.Record;

/// <summary>
/// The checks of the repairing copy. A value that would fail at its first use fails here instead, while the backup can
/// still take its place.
/// </summary>
internal static class Saved
{
    public static int RowId<TRow>(int id, IReadOnlyDictionary<int, TRow> table) => table.ContainsKey(id)
        ? id
        : throw new InvalidDataException($"The save names {id}, which is no {typeof(TRow).Name} row.");

    /// <summary>A held amount below 0 would refuse every later gain of it, so it can only come from damage.</summary>
    public static int Count(int count, int itemId) => count >= 0
        ? count
        : throw new InvalidDataException($"The save holds {count} of item {itemId}, and no count is below 0.");

    /// <summary>For the ids that stay 0 until <c>Init</c> fills them in.</summary>
    public static int RowIdOrUnset<TRow>(int id, IReadOnlyDictionary<int, TRow> table) => id == 0 ? 0 : RowId(id, table);

    public static T Present<T>(T? value) where T : class =>
        value ?? throw new InvalidDataException($"The save lacks its {typeof(T).Name}.");

    public static List<T> Each<T>(List<T>? records, Func<T, T> copy) where T : class =>
        Present(records).ConvertAll(record => copy(Present(record)));
}
