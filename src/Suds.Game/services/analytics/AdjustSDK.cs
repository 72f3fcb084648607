using Suds.Platform.Analytics;

namespace Suds.Game.Services;

/// <summary>Starts the attribution service, which takes no reports from the front end.</summary>
public sealed class AdjustSDK : AnalyticsSDKBase
{
    public override void Init()
    {
        m_sdkID = ServiceRegistry.Get<AnalyticsSettings>().AttributionToken;
        if (Find.First<AttributionStarter>() is not { StartsManually: false })
            ServiceRegistry.Get<IAttribution>().Start(new AttributionConfig(m_sdkID));
    }

    public override void CustomEvent(string eventID, CustomEventArgs[]? args) { }
}
