namespace Suds.Game.Data;

/// <summary>Loads a table on first use and keeps its rows for the rest of the run. A failed load is never retried.</summary>
public abstract class TableCache<TTable, TRow> where TTable : Table<TRow> where TRow : Row
{
    private static readonly RunLocal<Lazy<OrderedDictionary<int, TRow>>> Rows = new(() => new(Load));

    /// <summary>The rows by id, in file order.</summary>
    /// <exception cref="TableLoadException">The table's file is missing or damaged.</exception>
    public static OrderedDictionary<int, TRow> Para => Rows.Value.Value;

    private static OrderedDictionary<int, TRow> Load()
    {
        if (DataLoader.Load<TTable>() is { } table)
            return table.Para;

        // Callbacks are guarded, so the exception alone would leave the game limping on without the table.
        var failure = new TableLoadException(typeof(TTable).Name);
        World.Current.Fail(failure.Message);
        throw failure;
    }
}
