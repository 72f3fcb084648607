namespace Suds.Platform.Ads;

/// <summary>
/// The ad mediation service. Its events arrive on the main thread, never inside the call that caused them, and each
/// carries the ad unit's id first.
/// </summary>
public interface IAdService
{
    event Action? Initialized;

    /// <summary>Raised for each paid impression of any kind, after that kind's own event.</summary>
    event Action<string, AdInfo>? RevenuePaid;

    IFullScreenAds Interstitial { get; }

    IRewardedAds Rewarded { get; }

    IBannerAds Banner { get; }

    void SetHasUserConsent(bool hasConsent);

    void SetIsAgeRestrictedUser(bool isRestricted);

    void SetDoNotSell(bool doNotSell);

    void SetUserId(string userId);

    void SetSdkKey(string key);

    void Initialize();
}
