namespace Suds.Platform.Ads;

/// <summary>What the local service's three kinds of ad share: loading, clicks and revenue.</summary>
public abstract class LocalAds(LocalAdService service, string format) : IAds
{
    private static readonly AdError NoFill = new(1, "The settings supply no ad of this kind.");

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Clicked;

    public event Action<string, AdInfo>? RevenuePaid;

    protected LocalAdService Service { get; } = service;

    /// <summary>The ad that was loaded last.</summary>
    protected AdInfo? Ad { get; private set; }

    /// <summary>The player clicked the ad itself, which leads nowhere.</summary>
    public void Click() => Report(() => Clicked);

    protected void Request(string unitId, bool isFilled, Action loaded) => Service.Later(() =>
    {
        if (!isFilled)
        {
            LoadFailed?.Invoke(unitId, NoFill);
            return;
        }

        Ad = new AdInfo(unitId, format, NetworkName: "placeholder", Placement: "", Revenue: 0);
        loaded();
        Loaded?.Invoke(unitId, Ad);
    });

    /// <summary>Raises an event about the current ad in the next frame, to those who listen by then.</summary>
    protected void Report(Func<Action<string, AdInfo>?> listeners)
    {
        if (Ad is { } ad)
            Service.Later(() => listeners()?.Invoke(ad.AdUnitIdentifier, ad));
    }

    protected void ReportImpression() => Report(() => RevenuePaid + ((_, ad) => Service.ReportRevenue(ad)));
}
