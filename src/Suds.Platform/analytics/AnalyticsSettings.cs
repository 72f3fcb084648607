namespace Suds.Platform.Analytics;

/// <summary>The "Analytics" section of the settings. The identifiers must never reach a log or the journal.</summary>
public sealed class AnalyticsSettings
{
    public string UsageAppId { get; set; } = "";

    public string AttributionToken { get; set; } = "";

    public string SocialAppId { get; set; } = "";

    /// <summary>The size at which the journal is set aside and begun again.</summary>
    public int MaxJournalBytes { get; set; } = 1 << 20;
}
