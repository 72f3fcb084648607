/*
 * Holds the constant texts that the ad manager writes to the log. Those with {0} and {1} are
 * format strings, filled by position, so a changed placeholder needs the same change where the
 * text is logged. Showing and loading a full-screen ad each take a pair: the first text is logged
 * before the readiness check, the second after it with the result.
 */
namespace Suds.Game.Ads;

/// <summary>The log texts of the ad manager.</summary>
internal static class Messages
{
    public const string ServiceInitialised = "The ad service is initialised";
    /// <summary>
    /// Logged after ServiceInitialised, once the interstitial chain has been started. A log with
    /// only the first of the two points at that step.
    /// </summary>
    public const string Initialised = "vexa-script: I got SdkInitializationCompletedEvent";
    public const string PauseGame = "vexa-script: PauseGame";
    public const string ResumeGame = "vexa-script: ResumeGame";
    public const string RevenueHeard = "Ad revenue heard for attribution";

    public const string ShowInterstitial = "vexa-script: ShowInterstitial";
    /// <summary>
    /// False here means that no ad is shown, so the waiting callback runs at once and the next
    /// timer is armed.
    /// </summary>
    public const string ShowInterstitialReady = "vexa-script: ShowInterstitial isInterstitialReady - {0}";
    public const string LoadInterstitial = "vexa-script: LoadInterstitial";
    /// <summary>
    /// Here False is the case that goes on to request an ad; True means one is already loaded and
    /// nothing is requested.
    /// </summary>
    public const string LoadInterstitialReady = "vexa-script: LoadInterstitial isInterstitialReady - {0}";
    public const string InterstitialLoadFailed =
        "vexa-script: [Interstitial] I got InterstitialAdLoadFailedEvent, code: {0}, description : {1}";
    public const string InterstitialOpened = "vexa-script: [Interstitial] I got InterstitialAdOpenedEvent";
    public const string InterstitialClicked = "vexa-script: [Interstitial] I got InterstitialAdClickedEvent";
    public const string InterstitialClosed = "vexa-script: [Interstitial] I got InterstitialAdClosedEvent";
    public const string InterstitialRevenue = "Interstitial revenue paid";

    public const string ShowRewarded = "vexa-script: ShowRewardedVideo";
    public const string ShowRewardedReady = "vexa-script: ShowRewardedVideo - {0}";
    public const string LoadRewarded = "vexa-script: LoadRewardedVideo";
    public const string LoadRewardedReady = "vexa-script: LoadRewardedVideo isRewardedVideoAvailable - {0}";
    public const string RewardedOpened = "vexa-script: [RewardedVideo] I got RewardedVideoAdOpenedEvent";
    /// <summary>
    /// Logged before the reward runs, so it proves that the ad paid, not that the reward was
    /// granted.
    /// </summary>
    public const string RewardedPaid = "vexa-script: [RewardedVideo] I got RewardedVideoAdRewardedEvent";
    public const string RewardedClosed = "vexa-script: [RewardedVideo] I got RewardedVideoAdClosedEvent";
    public const string RewardedShowFailed =
        "vexa-script: [RewardedVideo] I got RewardedVideoAdShowFailedEvent, code :  {0}, description : {1}";
    /// <summary>
    /// {0} is the name of the ad network.
    /// </summary>
    public const string RewardedClicked = "vexa-script: [RewardedVideo] I got RewardedVideoAdClickedEvent, name = {0}";
    public const string RewardedRevenue = "Rewarded ad revenue paid";

    public const string LoadBanner = "vexa-script: LoadBanner";
    public const string ShowBanner = "vexa-script: displayBanner";
    public const string HideBanner = "vexa-script: hideBanner";
    public const string BannerLoadFailed = "vexa-script: [Banner] I got BannerAdLoadFailedEvent, code: {0}, description : {1}";
}
