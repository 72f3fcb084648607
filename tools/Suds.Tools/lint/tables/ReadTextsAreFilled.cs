using System.Reflection;
using Suds.Game.Data;

namespace Suds.Tools.Lint;

/// <summary>The text columns that the game reads are declared non-null, so no row may leave them out.</summary>
public sealed class ReadTextsAreFilled : ILintRule
{
    public IEnumerable<string> Check()
    {
        var nullability = new NullabilityInfoContext();
        return
            from table in ShippedTables.All()
            from column in RowSchema.ColumnsOf(RowSchema.RowOf(table.GetType()))
            where column.PropertyType == typeof(string) && nullability.Create(column).ReadState == NullabilityState.NotNull
            where column.Name != nameof(NamedRow.DESCRIPTION) || table is TASKS_DAILY
            from row in table.Entries.Values.OfType<Row>()
            where column.GetValue(row) is null or ""
            select $"{row.Place()}: {column.Name} is empty.";
    }
}
