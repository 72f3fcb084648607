namespace Suds.Platform.Analytics;

/// <summary>The analytics half of the remote-configuration service: named events with optional parameters.</summary>
public interface IEventLog
{
    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}
