using static System.FormattableString;

namespace Suds.Game.Core;

/// <summary>A clock that runs on from a given time stamp, and the countdowns that it drives.</summary>
public sealed class CommonTimeMgr : MonoSingleton<CommonTimeMgr>
{
    private const int ShiftFromUtc = 8 * 3600;
    private const string zeroSeconds1 = "00:00:00";
    private const string zeroSecondsChinese = "0秒";

    private static readonly DateTime m_startDateTime = new(1970, 1, 1);

    private readonly List<CommonTimer> m_timers = [];
    private bool m_isGamePause;
    private double m_pauseTime;
    private bool m_init;
    private int m_startTimeStamp;
    private double m_startTime;
    private int m_nowTimeStamp;

    /// <summary>Starts the clock eight hours ahead of the given UTC stamp. Only the first call counts.</summary>
    public void Init(int curTimeStamp)
    {
        if (m_init)
            return;
        (m_init, m_startTimeStamp, m_startTime) = (true, curTimeStamp + ShiftFromUtc, Clock.RealTime);
        UpdateDateTime();
    }

    public void UpdateDateTime()
    {
        if (m_init)
            m_nowTimeStamp = m_startTimeStamp + (int)(Clock.RealTime - m_startTime);
    }

    public void AddTimer(CommonTimer timer)
    {
        if (!m_timers.Contains(timer))
            m_timers.Add(timer);
    }

    public void RemoveTimer(CommonTimer timer) => m_timers.Remove(timer);

    /// <summary>The clock's stamp, or the device's local time until the clock is started.</summary>
    public int GetTimeStamp() => m_nowTimeStamp != 0 ? m_nowTimeStamp : GetTimeStamp(Clock.Now);

    /// <summary>Converts no time zone: a local time gives local seconds.</summary>
    public int GetTimeStamp(DateTime dateTime) => (int)(dateTime - m_startDateTime).TotalSeconds;

    public DateTime GetDateTime(int timeStamp) => m_startDateTime.AddSeconds(timeStamp);

    public string TimeToString(int seconds) => seconds <= 0 ? zeroSeconds1 : TimeHelper.ConvertTimeStr(seconds);

    /// <summary>Leaves out the hours, and then the minutes, when they are 0 and not asked for.</summary>
    public string TimeToShortString(int seconds, bool showMinutes, bool showHours)
    {
        if (seconds >= 3600 || showHours)
            return TimeHelper.ConvertTimeStr(seconds);
        return seconds >= 60 || showMinutes
            ? Invariant($"{seconds % 3600 / 60:d2}:{seconds % 60:d2}")
            : Invariant($"{seconds % 60:d2}");
    }

    /// <summary>Seconds and hundredths.</summary>
    public string MillSecondTimeToShortString(float seconds) => Invariant($"{(int)seconds:d2}.{(int)(seconds % 1 * 100):d2}");

    public string TimeToString_Chinese(int seconds)
    {
        return seconds <= 0
            ? zeroSecondsChinese
            : Field(seconds / 3600, '时') + Field(seconds % 3600 / 60, '分') + Field(seconds % 60, '秒');

        static string Field(int count, char unit) => count > 0 ? Invariant($"{count}{unit}") : "";
    }

    protected override void OnUpdate()
    {
        if (ADIronSource.IsGamePaused)
            return;
        UpdateDateTime();
        for (var i = 0; i < m_timers.Count; i++)
            m_timers[i].Update();
        m_timers.RemoveAll(static timer => timer.m_finish);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            (m_isGamePause, m_pauseTime) = (true, Clock.RealTime);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused || !m_isGamePause)
            return;
        m_isGamePause = false;
        var backgroundTime = (float)(Clock.RealTime - m_pauseTime);
        for (var i = 0; i < m_timers.Count; i++)
            m_timers[i].OnGameRunInForeground(backgroundTime);
    }
}
