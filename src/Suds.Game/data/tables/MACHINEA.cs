/*
 * Maps the drop-off counter rows, which add an output and a comment to the machine columns, with
 * table and cache.
 */
namespace Suds.Game.Data;

/// <summary>The drop-off counters.</summary>
public sealed class MACHINEA_DATA : MachineRow
{
    [Column(7)] public int OUTPUT { get; set; }
    [Column(8)] public string? COMMENT { get; set; }
}

public sealed class MACHINEA : Table<MACHINEA_DATA>;

public sealed class DICT_MACHINEA : TableCache<MACHINEA, MACHINEA_DATA>;
