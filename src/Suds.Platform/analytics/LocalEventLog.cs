namespace Suds.Platform.Analytics;

/// <summary>Writes the event log's calls to the journal.</summary>
public sealed class LocalEventLog(AnalyticsJournal journal) : IEventLog
{
    public void LogEvent(string name, params (string Name, object? Value)[] parameters) => journal.Write(
        "events", "event", new { name, parameters = parameters.Length == 0 ? null : parameters.ToDictionary() });
}
