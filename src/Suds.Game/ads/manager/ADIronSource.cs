using Suds.Platform.Ads;
using Suds.Platform.Analytics;

namespace Suds.Game.Ads;

/// <summary>
/// The ad manager: it starts the ad service, keeps one ad of each kind loaded, paces the interstitials, and pauses the
/// game behind an ad. This file holds what the three kinds share; each kind has a file of its own.
/// </summary>
public sealed partial class ADIronSource : MonoSingleton<ADIronSource>
{
    private const int LongestRetryExponent = 6;

    /// <summary>The game is paused behind an ad. Pauses do not nest: the first resume ends them all.</summary>
    public bool m_isPauseGame;

    private string maxSdkKey = "";
    private string interstitialAdUnitId = "";
    private string rewardedAdUnitId = "";
    private string bannerAdUnitId = "";

    /// <summary>Failed loads in a row, of interstitials and rewarded ads together.</summary>
    private int retryAttempt;

    /// <summary>What every per-frame rule asks first. It does not bring the manager into being.</summary>
    public static bool IsGamePaused => Existing is { m_isPauseGame: true };

    private static IAdService Service => ServiceRegistry.Get<IAdService>();

    /// <summary>Reports one paid impression to analytics and to attribution.</summary>
    public static void TrackAdRevenue(AdInfo adInfo)
    {
        ServiceRegistry.Get<IEventLog>()
            .LogAdImpression(adInfo.AdUnitIdentifier, adInfo.AdFormat, adInfo.NetworkName, adInfo.Revenue);
        Attribute(adInfo, AdRevenue.FromMediation);
    }

    /// <summary>A fresh id of 64 digits, which lasts for one launch.</summary>
    public static string GenerateUserID() => string.Concat(Enumerable.Range(0, 64).Select(_ => (char)('0' + Chance.Index(10))));

    public void PauseGame()
    {
        Debugger.LogDebug(Messages.PauseGame);
        m_isPauseGame = true;
        Clock.TimeScale = 0;
        AudioManage.Mute();
        GameManager.Instance?.Player?.PlayerMove?.ResetPlayerMove();
    }

    public void ResumeGame()
    {
        Debugger.LogDebug(Messages.ResumeGame);
        m_isPauseGame = false;
        Clock.TimeScale = 1;
        AudioManage.FollowSoundSwitch();
    }

    internal static void Attribute(AdInfo ad, string source) => ServiceRegistry.Get<IAttribution>().TrackAdRevenue(
        new AdRevenue(source, ad.Revenue, AdImpression.Currency, ad.NetworkName, ad.AdUnitIdentifier, ad.Placement));

    protected override void OnWake()
    {
        // A manager that is placed in a scene must outlive it, whether or not anyone has asked for it yet.
        CreateInstance();
        ListenToRewardedAds(Service.Rewarded);
        ListenToInterstitials(Service.Interstitial);
        ListenToBanner(Service.Banner);
    }

    protected override void OnStart()
    {
        var settings = ServiceRegistry.Get<AdSettings>();
        maxSdkKey = settings.SdkKey;
        interstitialAdUnitId = settings.InterstitialUnitId;
        rewardedAdUnitId = settings.RewardedUnitId;
        bannerAdUnitId = settings.BannerUnitId;

        Service.SetHasUserConsent(settings.HasUserConsent);
        Service.SetIsAgeRestrictedUser(settings.IsAgeRestrictedUser);
        Service.SetDoNotSell(settings.DoNotSell);
        Service.Initialized += SdkInitializationCompletedEvent;
        Service.SetUserId(GenerateUserID());
        Service.SetSdkKey(maxSdkKey);
        Service.Initialize();
    }

    /// <summary>Shows the unit's ad if one is ready, and says whether it was.</summary>
    private static bool Show(IFullScreenAds ads, string unitId, string message, string readyMessage)
    {
        var isReady = IsReady(ads, unitId, message, readyMessage);
        if (isReady)
            ads.Show(unitId);
        return isReady;
    }

    private static void Load(IFullScreenAds ads, string unitId, string message, string readyMessage)
    {
        if (!IsReady(ads, unitId, message, readyMessage))
            ads.Load(unitId);
    }

    private static bool IsReady(IFullScreenAds ads, string unitId, string message, string readyMessage)
    {
        Debugger.LogDebug(message);
        var isReady = ads.IsReady(unitId);
        Debugger.LogDebug(readyMessage, isReady);
        return isReady;
    }

    /// <summary>An action that throws is logged, so that it can neither leave the game paused nor run twice.</summary>
    private static void RunOnce(ref Action? action)
    {
        var taken = action;
        action = null;
        Guard.Run(taken);
    }

    private void SdkInitializationCompletedEvent()
    {
        Log.Info(Messages.ServiceInitialised);
        Init();
        Debugger.LogDebug(Messages.Initialised);
        LoadBanner();
        LoadInterstitial();
        LoadRewardedVideo();
        ShowBanner();
    }

    /// <summary>Loads again after 2, 4, 8, 16, 32 and from then on 64 seconds.</summary>
    private void RetryLater(int attempt, Action load) => this.StartTimer(1 << Math.Min(attempt, LongestRetryExponent), load);
}
