/*
 * Reads the UTC clock and formats hours by itself, and forwards the rest to
 * CommonTimeMgr.Instance, which is made on first use. The manager's clock, once started, runs
 * eight hours ahead of UTC, so its stamps do not compare directly with those of the parameterless
 * GetTimeStamp.
 */
using System.Globalization;

namespace TQ;

/// <summary>Unix time stamps and time texts.</summary>
public static class TimeHelper
{
    /// <summary>Whole seconds since 1970 in UTC, by the device's clock.</summary>
    public static long GetTimeStamp() => (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>Hours, minutes and seconds, with days folded into the hours.</summary>
    public static string ConvertTimeStr(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}");

    public static DateTime GetDateTime(int timeStamp) => CommonTimeMgr.Instance.GetDateTime(timeStamp);

    public static DateTime GetDateTimeInDay(int timeStamp) => GetDateTime(timeStamp).Date;

    /// <summary>
    /// Gives the device's local time until the manager's clock is started.
    /// </summary>
    public static int GetTimeStampInt() => CommonTimeMgr.Instance.GetTimeStamp();

    public static int GetTimeStamp(DateTime dateTime) => CommonTimeMgr.Instance.GetTimeStamp(dateTime);

    public static string TimeToString(int seconds) => CommonTimeMgr.Instance.TimeToString(seconds);

    /// <summary>
    /// By default 75 gives "01:15" and 45 gives "45"; with showMinutes, 45 gives "00:45".
    /// </summary>
    public static string TimeToShortString(int seconds, bool showMinutes = false, bool showHours = false) =>
        CommonTimeMgr.Instance.TimeToShortString(seconds, showMinutes, showHours);

    public static string MillSecondTimeToShortString(float seconds) =>
        CommonTimeMgr.Instance.MillSecondTimeToShortString(seconds);

    /// <summary>
    /// Parts that are 0 are left out: 3605 gives "1时5秒".
    /// </summary>
    public static string TimeToString_Chinese(int seconds) => CommonTimeMgr.Instance.TimeToString_Chinese(seconds);
}
