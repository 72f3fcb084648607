namespace Suds.Platform.Ads;

/// <summary>The "Ads" section of the settings. The key must never reach a log.</summary>
public sealed class AdSettings
{
    public string SdkKey { get; set; } = "";

    public string InterstitialUnitId { get; set; } = "";

    public string RewardedUnitId { get; set; } = "";

    public string BannerUnitId { get; set; } = "";

    public bool HasUserConsent { get; set; } = true;

    public bool IsAgeRestrictedUser { get; set; }

    public bool DoNotSell { get; set; } = true;

    public AdSupply Interstitial { get; set; }

    public AdSupply Rewarded { get; set; }

    public AdSupply Banner { get; set; }
}
