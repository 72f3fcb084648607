using Microsoft.Extensions.Configuration;

namespace Suds.Platform.Ads;

/// <summary>
/// Serves placeholder ads that earn nothing. It only keeps their state, from which the game draws a card and a strip.
/// It runs on real time at the start of each frame, since game time stands still behind an ad.
/// </summary>
public sealed class LocalAdService : IAdService
{
    /// <summary>How long a rewarded ad must be watched before closing it pays.</summary>
    public const float RewardedSeconds = 3;

    private readonly Queue<Action> _pending = new();

    public LocalAdService(AdSettings settings)
    {
        Interstitial = new LocalFullScreenAds(this, "interstitial", () => settings.Interstitial, secondsToReward: null);
        Rewarded = new LocalFullScreenAds(this, "rewarded", () => settings.Rewarded, RewardedSeconds);
        Banner = new LocalBannerAds(this, () => settings.Banner);
        World.Current.FrameStarting += Step;
    }

    public event Action? Initialized;

    public event Action<string, AdInfo>? RevenuePaid;

    public LocalFullScreenAds Interstitial { get; }

    public LocalFullScreenAds Rewarded { get; }

    public LocalBannerAds Banner { get; }

    /// <summary>The ad that covers the game now, if any.</summary>
    public LocalFullScreenAds? Showing { get; internal set; }

    IFullScreenAds IAdService.Interstitial => Interstitial;

    IRewardedAds IAdService.Rewarded => Rewarded;

    IBannerAds IAdService.Banner => Banner;

    /// <summary>Registers the service under its interface for the rules, and as itself for whoever draws it.</summary>
    public static LocalAdService Install(IConfiguration settings)
    {
        var ads = settings.Read("Ads", new AdSettings());
        var service = new LocalAdService(ads);
        ServiceRegistry.Add(ads);
        ServiceRegistry.Add(service);
        ServiceRegistry.Add<IAdService>(service);
        return service;
    }

    // Nothing leaves the machine, so there is nobody to tell who is playing or what they agreed to.
    public void SetHasUserConsent(bool hasConsent) { }

    public void SetIsAgeRestrictedUser(bool isRestricted) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void SetUserId(string userId) { }

    public void SetSdkKey(string key) { }

    public void Initialize() => Later(() => Initialized?.Invoke());

    /// <summary>Runs <paramref name="report"/> at the start of the next frame.</summary>
    internal void Later(Action report) => _pending.Enqueue(report);

    internal void ReportRevenue(AdInfo ad) => RevenuePaid?.Invoke(ad.AdUnitIdentifier, ad);

    private void Step()
    {
        Showing?.CountDown(Clock.RealDeltaTime);
        for (var count = _pending.Count; count > 0; count--)
            Guard.Run(_pending.Dequeue());
    }
}
