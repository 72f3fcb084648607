namespace Suds.Platform.Notifications;

/// <summary>A notification that waits for its time.</summary>
public sealed class PendingNotification
{
    public required Notification Notification { get; init; }

    /// <summary>Whether it stays scheduled when the player comes back before its time.</summary>
    public bool Reschedule { get; set; }
}
