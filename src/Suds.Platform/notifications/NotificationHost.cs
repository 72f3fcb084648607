namespace Suds.Platform.Notifications;

/// <summary>The notification service's place in the scene: tells it when the app leaves and comes back.</summary>
public sealed class NotificationHost : Component
{
    private bool _isInBackground;

    /// <summary>The app is being minimised or closed: the last moment to schedule something.</summary>
    public event Action? Backgrounding;

    public INotificationService Service => ServiceRegistry.Get<INotificationService>();

    protected override void OnUpdate()
    {
        if (!_isInBackground)
            Service.DeliverDue();
    }

    protected override void OnPause(bool paused)
    {
        if (paused == _isInBackground)
            return;
        _isInBackground = paused;
        if (paused)
        {
            Guard.Run(Backgrounding);
            Service.EnterBackground();
        }
        else
        {
            Service.EnterForeground();
        }
    }

    protected override void OnQuit() => OnPause(paused: true);
}
