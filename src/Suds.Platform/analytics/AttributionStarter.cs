namespace Suds.Platform.Analytics;

/// <summary>Starts the attribution service from a scene, so that the game's code need not.</summary>
public sealed class AttributionStarter : Component
{
    public bool StartsManually;

    protected override void OnWake()
    {
        if (!StartsManually)
            ServiceRegistry.Get<IAttribution>().Start(new(ServiceRegistry.Get<AnalyticsSettings>().AttributionToken));
    }
}
