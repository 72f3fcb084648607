namespace Suds.Platform.Ads;

/// <summary>The strip at the edge of the screen.</summary>
public interface IBannerAds : IAds
{
    /// <summary>The banner opened over the game.</summary>
    event Action<string, AdInfo>? Expanded;

    event Action<string, AdInfo>? Collapsed;

    /// <summary>Loads the banner, which stays out of sight until shown.</summary>
    void Create(string unitId, BannerPosition position);

    void Show(string unitId);

    void Hide(string unitId);
}
