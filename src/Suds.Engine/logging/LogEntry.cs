namespace Suds.Engine.Logging;

/// <summary>One entry of the log stream. <paramref name="Stack"/> is empty for plain entries and warnings.</summary>
public readonly record struct LogEntry(string Message, string Stack, LogCategory Category)
{
    public bool IsError => Category is not (LogCategory.Plain or LogCategory.Warning);
}
