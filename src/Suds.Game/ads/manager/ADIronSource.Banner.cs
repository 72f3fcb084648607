/*
 * Runs the banner's share of the ad manager. ListenToBanner is called on waking, before the
 * service is initialised, so that no early event is missed. Once the service is ready, the manager
 * calls LoadBanner and then ShowBanner; a failed load schedules LoadBanner again.
 */
using Suds.Platform.Ads;

namespace Suds.Game.Ads;

public sealed partial class ADIronSource
{
    /// <summary>
    /// Failed loads in a row, counted apart from those of the full-screen ads.
    /// </summary>
    private int _bannerRetryAttempt;

    public void LoadBanner()
    {
        Debugger.LogDebug(Messages.LoadBanner);
        Service.Banner.Create(bannerAdUnitId, BannerPosition.BottomCenter);
    }

    public void ShowBanner()
    {
        Debugger.LogDebug(Messages.ShowBanner);
        Service.Banner.Show(bannerAdUnitId);
    }

    public void HideBanner()
    {
        Debugger.LogDebug(Messages.HideBanner);
        Service.Banner.Hide(bannerAdUnitId);
    }

    private void ListenToBanner(IBannerAds banner)
    {
        banner.Loaded += OnBannerAdLoadedEvent;
        banner.LoadFailed += OnBannerAdLoadFailedEvent;
        banner.RevenuePaid += OnBannerAdRevenuePaidEvent;
        banner.Expanded += OnBannerAdExpandedEvent;
        banner.Collapsed += OnBannerAdCollapsedEvent;
    }

    private void OnBannerAdLoadedEvent(string unitId, AdInfo ad)
    {
        _bannerRetryAttempt = 0;
        // The first banner can arrive before any UI scene is there to hear of it.
        AdTip.isReady = true;
    }

    private void OnBannerAdLoadFailedEvent(string unitId, AdError error)
    {
        Debugger.LogDebug(Messages.BannerLoadFailed, error.Code, error.Message);
        // Incremented before use: the first failure passes 1 and waits 2 seconds, the third waits
        // 8.
        RetryLater(++_bannerRetryAttempt, LoadBanner);
    }

    private void OnBannerAdRevenuePaidEvent(string unitId, AdInfo ad) => TrackAdRevenue(ad);

    /// <summary>
    /// An expanded banner pauses the game as a full-screen ad does, and collapsing it resumes.
    /// </summary>
    private void OnBannerAdExpandedEvent(string unitId, AdInfo ad) => PauseGame();

    private void OnBannerAdCollapsedEvent(string unitId, AdInfo ad) => ResumeGame();
}
