namespace Suds.Platform.Ads;

/// <summary>Full-screen ads that pay a reward when watched to the end.</summary>
public interface IRewardedAds : IFullScreenAds
{
    /// <summary>May come before or after <see cref="IFullScreenAds.Hidden"/>.</summary>
    event Action<string, AdInfo>? RewardReceived;
}
