using Suds.Platform.Ads;

namespace Suds.Game.Ads;

// The reward and the close of a rewarded ad may arrive in either order. The game resumes at the first.
public sealed partial class ADIronSource
{
    private Action? rewardAciton;
    private Action? rewardOpenAciton;
    private Action? rewardFailAciton;

    /// <summary>A rewarded ad was missing, or failed to display.</summary>
    public event Action? onAdFail;

    /// <summary>Shows a rewarded ad, and says whether one was ready.</summary>
    /// <param name="rewardCallback">Runs once if the ad pays.</param>
    /// <param name="openCallback">Despite its name, runs when the ad closes.</param>
    /// <param name="failCallback">Runs if the ad was ready but fails to display.</param>
    public bool RewardedVideo(Action? rewardCallback, Action? openCallback = null, Action? failCallback = null)
    {
        (rewardOpenAciton, rewardFailAciton) = (openCallback, failCallback);
        if (!ShowRewardedVideo())
        {
            onAdFail?.Invoke();
            return false;
        }

        rewardAciton = rewardCallback;
        return true;
    }

    public bool ShowRewardedVideo() =>
        Show(Service.Rewarded, rewardedAdUnitId, Messages.ShowRewarded, Messages.ShowRewardedReady);

    public void LoadRewardedVideo() =>
        Load(Service.Rewarded, rewardedAdUnitId, Messages.LoadRewarded, Messages.LoadRewardedReady);

    private void ListenToRewardedAds(IRewardedAds ads)
    {
        ads.Loaded += OnRewardedAdLoadedEvent;
        ads.LoadFailed += OnRewardedAdLoadFailedEvent;
        ads.Displayed += RewardedVideoAdOpenedEvent;
        ads.Clicked += RewardedVideoAdClickedEvent;
        ads.Hidden += RewardedVideoAdClosedEvent;
        ads.DisplayFailed += RewardedVideoAdShowFailedEvent;
        ads.RewardReceived += RewardedVideoAdRewardedEvent;
        ads.RevenuePaid += OnRewardedAdRevenuePaidEvent;
    }

    private void OnRewardedAdLoadedEvent(string unitId, AdInfo ad) => retryAttempt = 0;

    private void OnRewardedAdLoadFailedEvent(string unitId, AdError error) => RetryLater(++retryAttempt, LoadRewardedVideo);

    private void RewardedVideoAdOpenedEvent(string unitId, AdInfo ad)
    {
        Debugger.LogDebug(Messages.RewardedOpened);
        PauseGame();
    }

    private void RewardedVideoAdClickedEvent(string unitId, AdInfo ad) =>
        Debugger.LogDebug(Messages.RewardedClicked, ad.NetworkName);

    private void RewardedVideoAdRewardedEvent(string unitId, AdInfo ad)
    {
        Debugger.LogDebug(Messages.RewardedPaid);
        ResumeGame();
        RunOnce(ref rewardAciton);
    }

    private void RewardedVideoAdClosedEvent(string unitId, AdInfo ad)
    {
        Debugger.LogDebug(Messages.RewardedClosed);
        RunOnce(ref rewardOpenAciton);
        LoadRewardedVideo();
        ResetAd_RVs();
        ResumeGame();
    }

    private void RewardedVideoAdShowFailedEvent(string unitId, AdError error)
    {
        Debugger.LogDebug(Messages.RewardedShowFailed, error.Code, error.Message);
        ResumeGame();
        LoadRewardedVideo();
        RunOnce(ref rewardFailAciton);
        onAdFail?.Invoke();
    }

    private void OnRewardedAdRevenuePaidEvent(string unitId, AdInfo ad)
    {
        Log.Info(Messages.RewardedRevenue);
        TrackAdRevenue(ad);
    }
}
