using Suds.Platform.Ads;
using Suds.Platform.Analytics;

namespace Suds.Game.Ads;

/// <summary>Reports the revenue of every ad to attribution a second time, under a source of its own.</summary>
public sealed class IronSourceArmListener : Component
{
    protected override void OnWake() => ServiceRegistry.Get<IAdService>().RevenuePaid += Report;

    protected override void OnDestroy() => ServiceRegistry.Get<IAdService>().RevenuePaid -= Report;

    private void Report(string unitId, AdInfo? ad)
    {
        if (ad is null)
            return;
        Log.Info(Messages.RevenueHeard);
        ADIronSource.Attribute(ad, AdRevenue.FromListener);
    }
}
