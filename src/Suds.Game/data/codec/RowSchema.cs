using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Reflection;

namespace Suds.Game.Data;

/// <summary>The columns of each row class, as its <see cref="ColumnAttribute"/>s declare them.</summary>
public static class RowSchema
{
    private static readonly ConcurrentDictionary<Type, ImmutableArray<PropertyInfo>> Columns = new();

    /// <summary>Every table class, by name.</summary>
    public static ImmutableArray<Type> Tables { get; } =
    [
        .. typeof(Table).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Table)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    public static Type RowOf(Type table) => table.BaseType!.GenericTypeArguments[0];

    /// <summary>The columns in field order. Field numbers have no gaps, so field n is at index n - 1.</summary>
    public static ImmutableArray<PropertyInfo> ColumnsOf(Type row) => Columns.GetOrAdd(row, Find);

    private static ImmutableArray<PropertyInfo> Find(Type row)
    {
        var columns = row.GetProperties().Where(column => NumberOf(column) > 0).OrderBy(NumberOf).ToImmutableArray();
        return columns.Select(NumberOf).SequenceEqual(Enumerable.Range(1, columns.Length))
            ? columns
            : throw new InvalidOperationException($"The columns of {row.Name} must be numbered 1 to {columns.Length}.");
    }

    private static int NumberOf(PropertyInfo column) => column.GetCustomAttribute<ColumnAttribute>()?.Number ?? 0;
}
