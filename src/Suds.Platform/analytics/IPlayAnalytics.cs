namespace Suds.Platform.Analytics;

/// <summary>Follows how far players get and what they do on the way.</summary>
public interface IPlayAnalytics
{
    void Initialise();

    void SetUserId(string userId);

    void SendProgress(ProgressStatus status, string name);

    void SendRewardedVideo(AdAction action, string network, string placement);

    void SendDesignEvent(string name);
}
