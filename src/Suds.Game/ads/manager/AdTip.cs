/*
 * Shows a short failure tip when an ad fails and switches the backdrop behind the banner. OnStart
 * subscribes to the ad events and OnDestroy removes the same handlers. The two flags are static,
 * so they outlive the component, and a later instance starts with the backdrop that isReady calls
 * for.
 */
using Suds.Platform.Ads;

namespace Suds.Game.Ads;

/// <summary>The tip that says no video could be shown, and the backdrop behind the banner.</summary>
public sealed class AdTip : Component
{
    private const float FailTipSeconds = 1;

    private static readonly RunLocal<bool> Ready = new();
    private static readonly RunLocal<bool> ShopShown = new();

    public SceneObject failTip = null!;
    public SceneObject bannerMask = null!;
    public Button bannerClose = null!;
    public SceneObject uiCloseBanner = null!;

    /// <summary>A banner has loaded, or the backdrop was switched, at some time in this run.</summary>
    public static ref bool isReady => ref Ready.Value;

    /// <summary>The dress shop is open.</summary>
    public static ref bool isShopShow => ref ShopShown.Value;

    public void ShowFailTip()
    {
        failTip.SetActive(true);
        // Drops the timer of an earlier failure, which would otherwise hide the new tip before its
        // full second is up.
        Timer.Kill(this);
        this.StartTimer(FailTipSeconds, () => failTip.SetActive(false));
    }

    /// <summary>
    /// Matches the signature of the Loaded event; unlike the overload without parameters, it
    /// ignores isShopShow and leaves the close button as it is.
    /// </summary>
    public void ShowBannerMask(string adUnitId, AdInfo adInfo) => SetBannerMask(true);

    public void ShowBannerMask()
    {
        // Set before the shop check, so the backdrop is remembered even when the open shop keeps
        // it from showing now.
        isReady = true;
        if (isShopShow)
            return;
        bannerMask.SetActive(true);
        bannerClose.SceneObject.SetActive(true);
    }

    public void HideBannerMask() => SetBannerMask(false);

    protected override void OnStart()
    {
        failTip.SetActive(false);
        uiCloseBanner.SetActive(false);
        bannerMask.SetActive(isReady);
        bannerClose.OnClick.Add(() => uiCloseBanner.SetActive(true));
        ADIronSource.Instance.onAdFail += ShowFailTip;
        ServiceRegistry.Get<IAdService>().Banner.Loaded += ShowBannerMask;
    }

    protected override void OnDestroy()
    {
        ADIronSource.Existing?.onAdFail -= ShowFailTip;
        ServiceRegistry.Get<IAdService>().Banner.Loaded -= ShowBannerMask;
    }

    private void SetBannerMask(bool shown)
    {
        isReady = true;
        bannerMask.SetActive(shown);
    }
}
