namespace Suds.Platform.Notifications;

/// <summary>
/// Keeps the schedule in the data folder. Nothing runs while the game is closed or minimised, so what falls due then
/// is never shown, and is reported as expired when the player comes back.
/// </summary>
public sealed class LocalNotifications : INotificationService
{
    public const string FileName = "notifications.json";

    private Agenda? _agenda;

    public event Action<PendingNotification>? Delivered;

    public event Action<PendingNotification>? Expired;

    public void Initialise(IReadOnlyList<NotificationChannel> channels)
    {
        _agenda = ServiceFile.Read<Agenda>(FileName) ?? new();
        _agenda.Channels = channels;
        _agenda.Pending.RemoveAll(pending => pending is null);
        EnterForeground();
    }

    public Notification? Create() => _agenda is null ? null : new Notification { Id = ++_agenda.LastId };

    public PendingNotification Schedule(Notification notification)
    {
        var agenda = _agenda ?? throw new InvalidOperationException("The notification service is not initialised.");
        // Without a kind, the time goes through the file as it stands, whatever this machine's time zone.
        notification.DeliveryTime = DateTime.SpecifyKind(notification.DeliveryTime, DateTimeKind.Unspecified);
        var pending = new PendingNotification { Notification = notification };
        agenda.Pending.Add(pending);
        return pending;
    }

    public void DeliverDue()
    {
        if (_agenda is { Pending.Count: > 0 } && TakeDue(_agenda, Delivered))
            Save();
    }

    public void EnterBackground() => Save();

    public void EnterForeground()
    {
        if (_agenda is null)
            return;
        TakeDue(_agenda, Expired);
        _agenda.Pending.RemoveAll(pending => !pending.Reschedule);
        Save();
    }

    private static bool IsDue(PendingNotification pending) => pending.Notification.DeliveryTime <= Clock.Now;

    private static bool TakeDue(Agenda agenda, Action<PendingNotification>? report)
    {
        if (!agenda.Pending.Exists(IsDue))
            return false;
        foreach (var pending in agenda.Pending.FindAll(IsDue))
        {
            agenda.Pending.Remove(pending);
            Guard.Run(report, pending);
        }

        return true;
    }

    private void Save()
    {
        if (_agenda is not null)
            ServiceFile.Write(FileName, _agenda);
    }

    private sealed class Agenda
    {
        public IReadOnlyList<NotificationChannel> Channels { get; set; } = [];

        public int LastId { get; set; }

        public List<PendingNotification> Pending { get; init; } = [];
    }
}
