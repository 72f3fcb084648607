/*
 * Builds one journal, limited by the settings, and registers it together with five services that
 * all write to it. Install has to run before anything asks ServiceRegistry for them, as
 * AttributionStarter does when it wakes.
 */
using Microsoft.Extensions.Configuration;

namespace Suds.Platform.Analytics;

/// <summary>Answers the five analytics services with one journal in the data folder.</summary>
public static class LocalAnalytics
{
    public static void Install(IConfiguration settings)
    {
        var analytics = settings.Read("Analytics", new AnalyticsSettings());
        var journal = new AnalyticsJournal(analytics.MaxJournalBytes);
        // Registered as well because AttributionStarter reads its token from here.
        ServiceRegistry.Add(analytics);
        ServiceRegistry.Add(journal);
        ServiceRegistry.Add<IUsageAnalytics>(new LocalUsageAnalytics(journal));
        ServiceRegistry.Add<IPlayAnalytics>(new LocalPlayAnalytics(journal));
        ServiceRegistry.Add<IAttribution>(new LocalAttribution(journal));
        ServiceRegistry.Add<ISocialEvents>(new LocalSocialEvents(journal));
        ServiceRegistry.Add<IEventLog>(new LocalEventLog(journal));
    }
}
