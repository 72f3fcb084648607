namespace Suds.Game.Data;

/// <summary>One place on a tab of the dress shop. Rows count by their order in the file, not by their ids.</summary>
public abstract class DressTabRow : NamedRow
{
    [Column(4)] public int DRESS_ID { get; set; }
    [Column(5)] public string? COMMENT { get; set; }
}
