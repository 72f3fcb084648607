/*
 * Passes each call straight to the shared journal as one entry under the same service name. It
 * keeps no state of its own, so calls made before Initialise are written too.
 */
namespace Suds.Platform.Analytics;

/// <summary>Writes the play service's calls to the journal.</summary>
public sealed class LocalPlayAnalytics(AnalyticsJournal journal) : IPlayAnalytics
{
    private const string Service = "play";

    public void Initialise() => journal.Write(Service, "initialise");

    public void SetUserId(string userId) => journal.Write(Service, "setUserId", new { userId });

    public void SendProgress(ProgressStatus status, string name) =>
        journal.Write(Service, "progress", new { status, name });

    /// <summary>
    /// The type is a constant because this method reports rewarded videos alone.
    /// </summary>
    public void SendRewardedVideo(AdAction action, string network, string placement) =>
        journal.Write(Service, "ad", new { action, type = "RewardedVideo", network, placement });

    public void SendDesignEvent(string name) => journal.Write(Service, "design", new { name });
}
