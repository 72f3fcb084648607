using Suds.Platform.Analytics;

namespace Suds.Game.Services;

/// <summary>Tells the social service of each launch; it takes no reports from the front end.</summary>
public sealed class FacebookSDK : AnalyticsSDKBase
{
    public override void Init()
    {
        m_sdkID = ServiceRegistry.Get<AnalyticsSettings>().SocialAppId;
        var service = ServiceRegistry.Get<ISocialEvents>();
        if (service.IsInitialised)
        {
            service.ActivateApp();
            return;
        }

        service.Initialise(m_sdkID, "en_US", () =>
        {
            Debugger.LogDebug(Messages.SocialReady);
            service.ActivateApp();
        });
    }

    public override void CustomEvent(string eventID, CustomEventArgs[]? args) { }
}
