namespace Suds.Game.Core;

/// <summary>A countdown that ticks once a second while it is added to <see cref="CommonTimeMgr"/>.</summary>
public sealed class CommonTimer()
{
    private const float m_interval = 1;

    public float m_remainTime;
    public bool m_finish;

    private readonly Action<int>? m_perSeconds;
    private readonly Action? m_onFinish;
    private readonly Action<int>? m_onEnterForeground;
    private float m_secondsTime;

    /// <param name="times">Seconds to count down.</param>
    /// <param name="perSeconds">Gets the whole seconds left at each tick.</param>
    /// <param name="playPerActionStart">Whether to tick once straight away.</param>
    /// <param name="finish">Runs when the time is up.</param>
    /// <param name="onEnterForeground">Gets the whole seconds that the game spent in the background.</param>
    public CommonTimer(
        float times, Action<int>? perSeconds, bool playPerActionStart, Action? finish, Action<int>? onEnterForeground = null)
        : this()
    {
        (m_remainTime, m_perSeconds, m_onFinish, m_onEnterForeground) = (times, perSeconds, finish, onEnterForeground);
        if (playPerActionStart)
            perSeconds?.Invoke((int)MathF.Floor(times));
    }

    /// <summary>A ticker that never runs out.</summary>
    public CommonTimer(Action<int>? perSeconds, bool playPerActionStart, Action<int>? onEnterForeground = null)
        : this(float.MaxValue, perSeconds, playPerActionStart, finish: null, onEnterForeground)
    {
    }

    public void Update()
    {
        if (ADIronSource.IsGamePaused || m_finish)
            return;
        m_secondsTime += Clock.DeltaTime;
        while (m_secondsTime >= m_interval)
        {
            m_secondsTime -= m_interval;
            m_perSeconds?.Invoke((int)MathF.Ceiling(m_remainTime));
        }

        m_remainTime -= Clock.DeltaTime;
        if (m_remainTime > 0)
            return;
        m_finish = true;
        m_onFinish?.Invoke();
    }

    public void Stop() => m_finish = true;

    /// <summary>Takes off the time spent in the background, for which at most one tick follows.</summary>
    public void OnGameRunInForeground(float backgroundTime)
    {
        m_onEnterForeground?.Invoke((int)MathF.Floor(backgroundTime));
        m_remainTime = Math.Max(0, m_remainTime - backgroundTime);
        m_secondsTime = Math.Min(m_secondsTime + backgroundTime, m_interval);
    }
}
