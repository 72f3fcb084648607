/*
 * Fills one table object by reflection from a CSV file, gathering mistakes in the caller's list
 * instead of stopping at the first. ReadLines splits the text into numbered lines, ReadHeader
 * turns the first into a list of properties, and ReadRow fills a row object from each later one by
 * cell position. No row is read unless the header is free of mistakes. A table comes back in
 * either case, perhaps with rows missing or partly filled, so callers must check the error list
 * before using it.
 */
using System.Reflection;
using nietras.SeparatedValues;
using Suds.Game.Data;

namespace Suds.TableCompiler;

/// <summary>Reads one table's source: a line that names every column, in any order, then one line per row.</summary>
internal sealed class CsvTable(Type tableType, string path, List<SourceError> errors)
{
    private readonly Type _rowType = RowSchema.RowOf(tableType);
    private readonly Table _table = (Table)Activator.CreateInstance(tableType)!;

    /// <summary>The table as far as it could be read. Every mistake is added to <paramref name="errors"/>.</summary>
    public static Table Read(Type tableType, string path, List<SourceError> errors) =>
        new CsvTable(tableType, path, errors).Read();

    private Table Read()
    {
        var lines = File.Exists(path) ? ReadLines() : [];
        if (lines.Count == 0)
            Report(1, 0, $"The table {tableType.Name} needs this file, with a first line that names its columns.");
        else if (ReadHeader(lines[0]) is { } columns)
            lines[1..].ForEach(line => ReadRow(line, columns));
        return _table;
    }

    private List<Line> ReadLines()
    {
        // Without the parser's column check, a line of the wrong length gets as far as ReadRow,
        // which reports its place.
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(File.ReadAllText(path));
        List<Line> lines = [];

        // Counted here, because the parser's own number is one too high for the first line.
        var number = 1;
        foreach (var row in reader)
        {
            var cells = new string[row.ColCount];
            for (var i = 0; i < cells.Length; i++)
                cells[i] = row[i].ToString();
            if (!cells.All(string.IsNullOrWhiteSpace))
                lines.Add(new Line(number, cells));
            number += 1 + cells.Sum(cell => cell.AsSpan().Count('\n'));
        }

        return lines;
    }

    private List<PropertyInfo>? ReadHeader(Line header)
    {
        // The list already holds other tables' errors, so only its growth tells whether this
        // header failed.
        var errorsBefore = errors.Count;
        var unseen = RowSchema.ColumnsOf(_rowType).ToDictionary(column => column.Name);
        List<PropertyInfo> columns = [];
        foreach (var (index, name) in header.Cells.Index())
        {
            // Removing each name when it is first met leaves the missing columns in the dictionary
            // at the end.
            if (unseen.Remove(name, out var column))
                columns.Add(column);
            else if (columns.Exists(seen => seen.Name == name))
                Report(header.Number, index, $"The column {name} is repeated.");
            else
                Report(header.Number, index, $"{tableType.Name} has no column \"{name}\".");
        }

        if (unseen.Count > 0)
            Report(header.Number, header.Cells.Length, $"Missing columns: {string.Join(", ", unseen.Keys)}.");
        return errors.Count == errorsBefore ? columns : null;
    }

    private void ReadRow(Line line, List<PropertyInfo> columns)
    {
        var (number, cells) = line;
        if (cells.Length != columns.Count)
        {
            // Points at the first missing or surplus cell: with 5 columns, 3 cells give column 4
            // and 7 cells give column 6.
            Report(number, Math.Min(cells.Length, columns.Count), $"The line has {cells.Length} cells, not {columns.Count}.");
            return;
        }

        var row = (Row)Activator.CreateInstance(_rowType)!;
        foreach (var (index, column) in columns.Index())
        {
            try
            {
                column.SetValue(row, Cell.Parse(cells[index], column.PropertyType));
                // Adding inside the try lets a duplicate id be reported at its own cell. Later
                // cells go on filling the row already added.
                if (column.Name == nameof(Row.ID))
                    Add(row);
            }
            catch (FormatException exception)
            {
                Report(number, index, $"{column.Name}: {exception.Message}");
            }
        }
    }

    private void Add(Row row)
    {
        if (_table.Entries.Contains(row.ID))
            throw new FormatException($"An earlier row already has the id {row.ID}.");
        _table.Entries.Add(row.ID, row);
    }

    private void Report(int line, int cellIndex, string message) => errors.Add(new(path, line, cellIndex + 1, message));

    private sealed record Line(int Number, string[] Cells);
}
