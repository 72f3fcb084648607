namespace Suds.Platform.Notifications;

/// <summary>
/// Notifications that the device shows at a set time. <see cref="NotificationHost"/> ties it to the app's life.
/// </summary>
public interface INotificationService
{
    /// <summary>A notification fell due while the game was in front.</summary>
    event Action<PendingNotification>? Delivered;

    /// <summary>A notification fell due while it could not be shown.</summary>
    event Action<PendingNotification>? Expired;

    void Initialise(IReadOnlyList<NotificationChannel> channels);

    /// <summary>A blank notification with a new id, or null before <see cref="Initialise"/>.</summary>
    Notification? Create();

    PendingNotification Schedule(Notification notification);

    /// <summary>Each frame while the game is in front.</summary>
    void DeliverDue();

    void EnterBackground();

    /// <summary>Drops what is still pending, except entries marked <see cref="PendingNotification.Reschedule"/>.</summary>
    void EnterForeground();
}
