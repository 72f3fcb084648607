namespace Suds.Game.Data;

/// <summary>A row that names the one that follows it.</summary>
public abstract class ChainRow : NamedRow
{
    /// <summary>The next row of the same table, or 0 at the end of the chain.</summary>
    [Column(4)] public int NEXT_ID { get; set; }
}
