using Suds.Game.Data;

namespace Suds.Tools.Lint;

/// <summary>What the table rules share.</summary>
internal static class ShippedTables
{
    /// <summary>Every table, also those that the game never loads. A missing or damaged file throws.</summary>
    public static IEnumerable<Table> All() => RowSchema.Tables.Select(type => (Table)new TarqoDataSerializer().Decode(
        type, ResourceStore.ReadBytes(DataLoader.AddressOf(type.Name)) ?? throw new TableLoadException(type.Name)));

    /// <summary>The table and id of a row, such as "BLOCKS 3201001".</summary>
    public static string Place(this Row row) => $"{row.GetType().Name[..^"_DATA".Length]} {row.ID}";

    /// <summary>A mistake for each of <paramref name="ids"/> that is no row of <paramref name="table"/>.</summary>
    public static IEnumerable<string> Lacks<TRow>(
        this OrderedDictionary<int, TRow> table, string namedBy, params IEnumerable<int> ids) =>
        ids.Where(id => !table.ContainsKey(id))
            .Select(id => $"{namedBy} names {typeof(TRow).Name[..^"_DATA".Length]} {id}, which is no row.");

    /// <summary>A mistake for each row for which <paramref name="holds"/> is false.</summary>
    public static IEnumerable<string> Must<TRow>(this IEnumerable<TRow> rows, Func<TRow, bool> holds, string mistake)
        where TRow : Row => rows.Where(row => !holds(row)).Select(row => $"{row.Place()}: {mistake}");
}
