namespace Suds.Platform.Analytics;

/// <summary>Counts sessions and events that carry a value and parameters.</summary>
public interface IUsageAnalytics
{
    string DeviceId { get; }

    void EnableBackgroundSessions();

    void Start(string appId, string channel, string customText);

    void SendEvent(string eventId, double value, IReadOnlyDictionary<string, object?>? parameters);

    void ReportShare(string? accountId, string text);
}
