namespace Suds.Game.Record;

/// <summary>A saved wall-clock deadline, which goes on nearing while the game is closed.</summary>
public sealed class OfflineTimer
{
    public DateTime nextDate;
    public Action? onComplete;

    /// <summary>Gives the deadline that <see cref="Reset"/> sets.</summary>
    public Func<DateTime>? next;

    /// <summary>Seconds between two looks at the deadline.</summary>
    public float interval;
    public bool autoReset;

    public OfflineTimer(float interval, bool autoReset) => (this.interval, this.autoReset) = (interval, autoReset);

    /// <summary>Zero or less once the deadline has passed.</summary>
    public TimeSpan Left => -Clock.Since(nextDate);

    public void Start(Action? onComplete, Func<DateTime> next)
    {
        (this.onComplete, this.next) = (onComplete, next);
        Timer.Start(interval, Update).SetLoops(-1).SetId(onComplete?.Method.Name);
    }

    public void Update()
    {
        if (Left > TimeSpan.Zero)
            return;
        onComplete?.Invoke();
        if (autoReset)
            Reset();
    }

    public void Reset() => nextDate = next!();
}
