namespace Suds.TableCompiler;

/// <summary>A mistake in a table's source. <paramref name="Column"/> counts cells from 1, as a spreadsheet does.</summary>
public sealed record SourceError(string File, int Line, int Column, string Message)
{
    /// <summary>The form that build tools and editors recognise.</summary>
    public override string ToString() => $"{File}({Line},{Column}): error TABLE: {Message}";
}
