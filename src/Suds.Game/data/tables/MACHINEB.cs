/*
 * Maps the washer rows, which add both an input and an output column to the shared machine
 * columns, with table and cache.
 */
namespace Suds.Game.Data;

/// <summary>The washing machines and washer walls.</summary>
public sealed class MACHINEB_DATA : MachineRow
{
    [Column(7)] public int INPUT { get; set; }
    [Column(8)] public int OUTPUT { get; set; }
    [Column(9)] public string? COMMENT { get; set; }
}

public sealed class MACHINEB : Table<MACHINEB_DATA>;

public sealed class DICT_MACHINEB : TableCache<MACHINEB, MACHINEB_DATA>;
