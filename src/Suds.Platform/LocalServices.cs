/*
 * Fills the ServiceRegistry with implementations that need no outside server, so that callers can
 * find them by interface. Ads and analytics register themselves through their own Install methods.
 */
using Microsoft.Extensions.Configuration;
using Suds.Platform.Ads;
using Suds.Platform.Analytics;
using Suds.Platform.Device;
using Suds.Platform.Notifications;
using Suds.Platform.Remote;
using Suds.Platform.Saves;

namespace Suds.Platform;

/// <summary>Answers every outside service on this machine.</summary>
public static class LocalServices
{
    /// <summary>Registers the local implementation of each service with the current world.</summary>
    public static void Install(IConfiguration settings)
    {
        ServiceRegistry.Add(settings);
        ServiceRegistry.Add<ISaveStore>(FileSaveStore.Open(settings));
        // This also hooks the current world's FrameStarting, so a world must be current before
        // Install runs.
        LocalAdService.Install(settings);
        ServiceRegistry.Add<IReachability>(new LocalReachability(settings));
        ServiceRegistry.Add<IVibration>(new LocalVibration());
        LocalAnalytics.Install(settings);
        ServiceRegistry.Add<IRemoteConfig>(new LocalRemoteConfig());
        ServiceRegistry.Add<INotificationService>(new LocalNotifications());
    }
}
