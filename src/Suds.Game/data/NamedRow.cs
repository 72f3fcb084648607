namespace Suds.Game.Data;

/// <summary>A row that opens with a name and a description, which in most tables only the designer reads.</summary>
public abstract class NamedRow : Row
{
    [Column(2)] public string NAME { get; set; } = null!;
    [Column(3)] public string DESCRIPTION { get; set; } = null!;
}
