namespace Suds.Game.Data;

/// <summary>
/// One row of a data table. Rows are shared by every reader, and nothing writes to them after loading. A text column
/// that the file leaves out is null; those that the game reads are declared non-null, and the lint keeps them filled.
/// </summary>
public abstract class Row
{
    [Column(1)] public int ID { get; set; }
}
