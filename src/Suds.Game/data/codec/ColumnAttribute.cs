namespace Suds.Game.Data;

/// <summary>Makes a row's property a column, with its field number in the table file.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute(int number) : Attribute
{
    public int Number { get; } = number;
}
