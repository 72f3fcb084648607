/*
 * Maps the pick-up counter rows, which add an input and a comment to the machine columns, with
 * table and cache.
 */
namespace Suds.Game.Data;

/// <summary>The pick-up counters.</summary>
public sealed class MACHINEC_DATA : MachineRow
{
    [Column(7)] public int INPUT { get; set; }
    [Column(8)] public string? COMMENT { get; set; }
}

public sealed class MACHINEC : Table<MACHINEC_DATA>;

public sealed class DICT_MACHINEC : TableCache<MACHINEC, MACHINEC_DATA>;
