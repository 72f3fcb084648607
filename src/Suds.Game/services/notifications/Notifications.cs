/*
 * Registers three channels with the platform's notification service on start, and builds and
 * schedules notifications for callers such as GameNotifications. While the component is enabled it
 * also listens for delivered and expired notifications. Scheduling, delivery and expiry all end in
 * QueueEvent, which writes a log line.
 */
using Suds.Platform.Notifications;

namespace Suds.Game.Services;

/// <summary>Declares the game's notification channels, schedules notifications and logs what becomes of them.</summary>
public sealed class Notifications : Component
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";

    public NotificationHost manager = null!;

    /// <param name="deliveryTime">On the player's own clock.</param>
    public void SendNotification(
        string title, string body, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null)
    {
        // The service may give no notification; then nothing is scheduled or logged.
        if (manager.Service.Create() is not { } notification)
            return;
        notification.Title = title;
        notification.Body = body;
        // Without a channel id the notification goes to the default channel, one of those declared
        // in OnStart.
        notification.Group = string.IsNullOrEmpty(channelId) ? ChannelId : channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        // With no badge number given, the one the new notification already carries is kept.
        notification.BadgeNumber = badgeNumber ?? notification.BadgeNumber;
        // Reschedule belongs to the pending entry that Schedule returns, not to the notification,
        // so it can only be set after scheduling.
        manager.Service.Schedule(notification).Reschedule = reschedule;
        QueueEvent(FormattableString.Invariant($"Queued event with ID \"{notification.Id}\" at time {deliveryTime}"));
    }

    /// <summary>
    /// Only writes to the log, despite its name; the scheduling is done in SendNotification.
    /// </summary>
    public void QueueEvent(string eventText) => Log.Info($"[Notifications] Queueing event with text \"{eventText}\"");

    public void OnDelivered(PendingNotification pending) =>
        StartRoutine(ShowDeliveryNotificationCoroutine(pending.Notification));

    public void OnExpired(PendingNotification pending) =>
        QueueEvent($"Notification with title \"{pending.Notification.Title}\" expired and was not displayed.");

    public IEnumerator<Wait> ShowDeliveryNotificationCoroutine(Notification notification)
    {
        // Puts the log line off by one frame after delivery.
        yield return Wait.Frame;
        QueueEvent($"Notification with ID \"{notification.Id}\" shown in foreground.");
    }

    protected override void OnEnable()
    {
        // Without a host there is nothing to listen to. OnDisable makes the same check and removes
        // the same two handlers, so switching the component off and on does not log an event
        // twice.
        if (manager is null)
            return;
        manager.Service.Delivered += OnDelivered;
        manager.Service.Expired += OnExpired;
    }

    protected override void OnStart() => manager.Service.Initialise(
    [
        new(ChannelId, "Default Game Channel", "Generic notifications"),
        new(NewsChannelId, "News Channel", "News feed notifications"),
        new(ReminderChannelId, "Reminder Channel", "Reminder notifications"),
    ]);

    protected override void OnDisable()
    {
        if (manager is null)
            return;
        manager.Service.Delivered -= OnDelivered;
        manager.Service.Expired -= OnExpired;
    }
}
