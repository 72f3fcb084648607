namespace Suds.Platform.Analytics;

/// <summary>The event log's standard event for a paid ad impression.</summary>
public static class AdImpression
{
    public const string EventName = "ad_impression";

    /// <summary>The mediation platform that serves our ads.</summary>
    public const string Platform = "local";

    public const string Currency = "USD";

    public static void LogAdImpression(this IEventLog log, string unit, string format, string network, double revenue) =>
        log.LogEvent(
            EventName,
            ("platform", Platform),
            ("unit", unit),
            ("format", format),
            ("source", network),
            ("currency", Currency),
            ("value", revenue));
}
