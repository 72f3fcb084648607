using Suds.Game.Data;

namespace Suds.TableCompiler;

/// <summary>Compiles a folder that holds one CSV file per table.</summary>
public static class TableFolder
{
    /// <summary>Writes every table file, or none of them when any source has a mistake.</summary>
    public static List<SourceError> Compile(string sources, string output)
    {
        string SourceOf(Type table) => Path.GetFullPath(Path.Combine(sources, table.Name + ".csv"));

        var errors = Directory.GetFiles(Path.GetFullPath(sources), "*.csv").Except(RowSchema.Tables.Select(SourceOf))
            .Select(stray => new SourceError(stray, 1, 1, "The game has no table of this name."))
            .ToList();
        var tables = RowSchema.Tables.Select(table => CsvTable.Read(table, SourceOf(table), errors)).ToList();
        if (errors.Count > 0)
            return errors;

        Directory.CreateDirectory(output);
        foreach (var table in tables)
            File.WriteAllBytes(Path.Combine(output, table.GetType().Name), new TarqoDataSerializer().Encode(table));
        return errors;
    }
}
