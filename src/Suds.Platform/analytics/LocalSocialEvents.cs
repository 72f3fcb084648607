/*
 * Journals the social calls and imitates a service that starts up asynchronously, with completion
 * posted to the World.
 */
namespace Suds.Platform.Analytics;

/// <summary>Writes the social service's calls to the journal.</summary>
public sealed class LocalSocialEvents(AnalyticsJournal journal) : ISocialEvents
{
    private const string Service = "social";

    public bool IsInitialised { get; private set; }

    public void Initialise(string appId, string locale, Action completed)
    {
        // Leaves appId out of the entry.
        journal.Write(Service, "initialise", new { locale });
        World.Current.Post(() =>
        {
            // Set before the callback, so that completed already finds it true.
            IsInitialised = true;
            completed();
        });
    }

    public void ActivateApp() => journal.Write(Service, "activateApp");
}
