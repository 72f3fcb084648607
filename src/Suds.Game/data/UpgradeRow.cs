namespace Suds.Game.Data;

/// <summary>
/// One level of an office's upgrade. Level k has the office's id plus k; each table adds its value as column 6.
/// </summary>
public abstract class UpgradeRow : ChainRow
{
    /// <summary>Coins that climbing from this level to the next costs.</summary>
    [Column(5)] public int PRICE { get; set; }
    [Column(7)] public string ATLAS { get; set; } = null!;
    [Column(8)] public string ICON { get; set; } = null!;
    [Column(9)] public string? COMMENT { get; set; }
}
