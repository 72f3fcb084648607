/*
 * Turns each attribution call into one journal entry under a common service name.
 */
namespace Suds.Platform.Analytics;

/// <summary>Writes the attribution service's calls to the journal.</summary>
public sealed class LocalAttribution(AnalyticsJournal journal) : IAttribution
{
    private const string Service = "attribution";

    /// <summary>
    /// Picks the options one by one, so that Token stays out of the journal.
    /// </summary>
    public void Start(AttributionConfig config) => journal.Write(
        Service, "start", new { config.Environment, config.LogLevel, config.SendsInBackground, config.BuffersEvents });

    public void TrackAdRevenue(AdRevenue revenue) => journal.Write(Service, "adRevenue", revenue);
}
