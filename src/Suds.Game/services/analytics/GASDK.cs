/*
 * Turns the front end's reports into the play service's own kinds of call: progress for the game
 * and its levels, rewarded video for ads, and design events for the rest. Reports not overridden
 * here fall through the base class to CustomEvent, so an opened shop arrives as the design event
 * "shop_open".
 */
using Suds.Platform.Analytics;

namespace Suds.Game.Services;

/// <summary>Reports to the play service.</summary>
public sealed class GASDK : AnalyticsSDKBase
{
    /// <summary>
    /// Looked up at each use. The first use is Init, called from the base constructor, so the
    /// service must be registered before this wrapper is made.
    /// </summary>
    private static IPlayAnalytics Service => ServiceRegistry.Get<IPlayAnalytics>();

    public override void Init() => Service.Initialise();

    public override void SetAccount(string accountID, string accountName, string serverName, string loginPlatform) =>
        Service.SetUserId(accountID);

    public override void OnGameStart() => Service.SendProgress(ProgressStatus.Start, "event_start_game");

    public override void OnLevelStart(string idx) => Service.SendProgress(ProgressStatus.Start, $"event_start_level{idx}");

    /// <summary>
    /// The score is not sent: level 7 gives "event_finish_level7" whatever the score.
    /// </summary>
    public override void OnLevelCompleted(string idx, int score) =>
        Service.SendProgress(ProgressStatus.Complete, $"event_finish_level{idx}");

    public override void OnLevelFailed(string idx) => Service.SendProgress(ProgressStatus.Fail, $"event_fail_level{idx}");

    public override void OnAdBegin(string adScene, string reason, string adSDKName) =>
        Service.SendRewardedVideo(AdAction.Show, adSDKName, adScene);

    public override void OnAdFinished(string adScene, string adSDKName) =>
        Service.SendRewardedVideo(AdAction.RewardReceived, adSDKName, adScene);

    public override void OnAdFailed(string adScene, string failedReason, string adSDKName) =>
        Service.SendRewardedVideo(AdAction.FailedShow, adSDKName, adScene);

    public override void OnAdClicked(string adScene, string sdkName) =>
        Service.SendRewardedVideo(AdAction.Clicked, sdkName, adScene);

    /// <summary>
    /// The empty body keeps the base class from sending "level_up" as a design event.
    /// </summary>
    public override void OnLevelUp(int level) { }

    public override void OnUpgrade(string upgradeItem, ObjItem spendItem) { }

    public override void CustomEvent(string eventID, CustomEventArgs[]? args)
    {
        Debugger.LogDebug(Messages.DesignEvent, eventID);
        // Only the id goes out; the arguments are dropped.
        Service.SendDesignEvent(eventID);
    }
}
