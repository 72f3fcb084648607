namespace Suds.Game.Data;

/// <summary>A table's file is missing or damaged. That is a fault of the installation, never of the player's save.</summary>
public sealed class TableLoadException(string table)
    : Exception($"DICT_{table} has no rows: the table file {DataLoader.AddressOf(table)} is missing or damaged.")
{
    public string Table { get; } = table;
}
