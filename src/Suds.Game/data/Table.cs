using System.Collections;

namespace Suds.Game.Data;

/// <summary>The contents of one table file, for code that handles every table alike.</summary>
public abstract class Table
{
    /// <summary>The rows by id, in file order.</summary>
    public abstract IDictionary Entries { get; }
}

/// <summary>The contents of one table file. The class is named as the file.</summary>
public abstract class Table<TRow> : Table where TRow : Row
{
    /// <summary>The rows by id, in file order.</summary>
    public readonly OrderedDictionary<int, TRow> Para = [];

    public override IDictionary Entries => Para;
}
