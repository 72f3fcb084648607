namespace Suds.Platform.Ads;

/// <summary>The placeholder strip at the bottom of the screen.</summary>
public sealed class LocalBannerAds(LocalAdService service, Func<AdSupply> supply) : LocalAds(service, "banner"), IBannerAds
{
    private bool _isWanted;
    private bool _hasBeenSeen;

    public event Action<string, AdInfo>? Expanded;

    public event Action<string, AdInfo>? Collapsed;

    /// <summary>Loaded, and shown by the game.</summary>
    public bool IsVisible => _isWanted && Ad is not null;

    public bool IsExpanded { get; private set; }

    public void Create(string unitId, BannerPosition position) =>
        Request(unitId, supply() == AdSupply.Available, CountImpression);

    public void Show(string unitId)
    {
        _isWanted = true;
        CountImpression();
    }

    public void Hide(string unitId)
    {
        SetExpanded(false);
        _isWanted = false;
    }

    /// <summary>The player opened the strip over the game, or closed it again.</summary>
    public void SetExpanded(bool expanded)
    {
        if (expanded == IsExpanded || !IsVisible)
            return;
        IsExpanded = expanded;
        Report(() => expanded ? Expanded : Collapsed);
    }

    private void CountImpression()
    {
        if (!IsVisible || _hasBeenSeen)
            return;
        _hasBeenSeen = true;
        ReportImpression();
    }
}
