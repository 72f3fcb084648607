using Suds.Platform.Ads;

namespace Suds.Game.Ads;

// Interstitials come from one chain of timers: each ad, shown or not, arms the timer of the next.
public sealed partial class ADIronSource
{
    public const string InterstitialTimerId = "Interstitial_Timer";

    private const float DefaultCooldown = 60;
    private const float FirstWait = 120;
    private const float LongestGrace = 1000;

    /// <summary>The seconds that <see cref="ResetAd"/> arms the timer with.</summary>
    public float adInterval = 30;

    public float cooldown_between_INTs;

    /// <summary>Seconds from the close of a rewarded ad to the next interstitial.</summary>
    public float cooldown_between_RVs;

    /// <summary>The two cooldowns hold remote values. Until they do, both count as a minute.</summary>
    public bool changeByFireBase;

    /// <summary>Seconds of play before a run's first interstitial.</summary>
    public float grace_time = 120;

    private Action? interstitialAction;

    public bool HasStartInterstitial { get; private set; }

    /// <summary>Starts the chain even if it runs already.</summary>
    public void Init()
    {
        HasStartInterstitial = false;
        StartInterstitial();
    }

    /// <summary>Starts the chain, once.</summary>
    public void StartInterstitial()
    {
        if (HasStartInterstitial)
            return;
        HasStartInterstitial = true;
        // The grace time is watched rather than waited for, because its remote value may still be on the way.
        if (GameSaver.Instance.Record.firstEnter)
            Timer.Start(LongestGrace, onComplete: null, WatchGraceTime).SetId(InterstitialTimerId);
        else
            ArmTimer(FirstWait);
    }

    /// <summary>Shows an interstitial if one is ready. <paramref name="callback"/> runs when it is over, or at once.</summary>
    public void Interstitial(Action? callback = null)
    {
        interstitialAction = callback;
        if (!ShowInterstitial())
            FinishInterstitial();
    }

    public void ResetAd()
    {
        Timer.Kill(InterstitialTimerId);
        ArmTimer(adInterval);
        HasStartInterstitial = true;
    }

    public void ResetAd_INTs() => CoolDown(cooldown_between_INTs);

    public void ResetAd_RVs() => CoolDown(cooldown_between_RVs);

    public bool ShowInterstitial() =>
        Show(Service.Interstitial, interstitialAdUnitId, Messages.ShowInterstitial, Messages.ShowInterstitialReady);

    public void LoadInterstitial() =>
        Load(Service.Interstitial, interstitialAdUnitId, Messages.LoadInterstitial, Messages.LoadInterstitialReady);

    private void ArmTimer(float seconds) => Timer.Start(seconds, () => Interstitial()).SetId(InterstitialTimerId);

    private void WatchGraceTime(float elapsed)
    {
        if (elapsed <= grace_time)
            return;
        Timer.Kill(InterstitialTimerId);
        Interstitial();
    }

    private void CoolDown(float remoteSeconds)
    {
        adInterval = changeByFireBase ? remoteSeconds : DefaultCooldown;
        ResetAd();
    }

    private void FinishInterstitial()
    {
        RunOnce(ref interstitialAction);
        ResetAd_INTs();
    }

    private void ListenToInterstitials(IFullScreenAds ads)
    {
        ads.Loaded += OnInterstitialLoadedEvent;
        ads.LoadFailed += OnInterstitialLoadFailedEvent;
        ads.Displayed += InterstitialAdOpenedEvent;
        ads.Clicked += InterstitialAdClickedEvent;
        ads.Hidden += InterstitialAdClosedEvent;
        ads.DisplayFailed += OnInterstitialAdFailedToDisplayEvent;
        ads.RevenuePaid += OnInterstitialRevenuePaidEvent;
    }

    private void OnInterstitialLoadedEvent(string unitId, AdInfo ad) => retryAttempt = 0;

    private void OnInterstitialLoadFailedEvent(string unitId, AdError error)
    {
        Debugger.LogDebug(Messages.InterstitialLoadFailed, error.Code, error.Message);
        RetryLater(++retryAttempt, LoadInterstitial);
    }

    private void InterstitialAdOpenedEvent(string unitId, AdInfo ad)
    {
        Debugger.LogDebug(Messages.InterstitialOpened);
        PauseGame();
    }

    private void InterstitialAdClickedEvent(string unitId, AdInfo ad) => Debugger.LogDebug(Messages.InterstitialClicked);

    private void InterstitialAdClosedEvent(string unitId, AdInfo ad)
    {
        Debugger.LogDebug(Messages.InterstitialClosed);
        ResumeGame();
        FinishInterstitial();
        LoadInterstitial();
    }

    private void OnInterstitialAdFailedToDisplayEvent(string unitId, AdError error)
    {
        LoadInterstitial();
        FinishInterstitial();
    }

    private void OnInterstitialRevenuePaidEvent(string unitId, AdInfo ad)
    {
        Log.Info(Messages.InterstitialRevenue);
        TrackAdRevenue(ad);
    }
}
