namespace Suds.Platform.Analytics;

/// <summary>Writes the usage service's calls to the journal.</summary>
public sealed class LocalUsageAnalytics(AnalyticsJournal journal) : IUsageAnalytics
{
    private const string Service = "usage";

    /// <summary>The journal only ever hears from this machine, so there are no devices to tell apart.</summary>
    public string DeviceId => "this-device";

    public void EnableBackgroundSessions() => journal.Write(Service, "enableBackgroundSessions");

    public void Start(string appId, string channel, string customText) =>
        journal.Write(Service, "start", new { channel, customText });

    public void SendEvent(string eventId, double value, IReadOnlyDictionary<string, object?>? parameters) =>
        journal.Write(Service, "event", new { name = eventId, value, parameters });

    public void ReportShare(string? accountId, string text) => journal.Write(Service, "share", new { accountId, text });
}
