namespace Suds.Engine;

/// <summary>The game's clocks: scaled game time, real time, the fixed step and the wall clock.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>The longest step that game time takes, however late the frame is.</summary>
    public const float MaxStep = 0.1f;

    private static readonly RunLocal<State> Local = new(() => new State());

    /// <summary>Frames played so far.</summary>
    public static long Frame => Local.Value.Frame;

    /// <summary>Game seconds since the last frame.</summary>
    public static float DeltaTime => Local.Value.DeltaTime;

    /// <summary>Real seconds since the last frame, capped like game time but never scaled.</summary>
    public static float RealDeltaTime => Local.Value.RealDeltaTime;

    /// <summary>Game seconds since the start. Fine for animation; deadlines want <see cref="ExactTime"/>.</summary>
    public static float Time => (float)ExactTime;

    public static double ExactTime => Local.Value.Time;

    /// <summary>Real seconds since the start, neither scaled nor capped.</summary>
    public static double RealTime => Local.Value.RealTime;

    /// <summary>Game seconds covered by the fixed steps so far.</summary>
    public static double FixedTime => Local.Value.FixedSteps * (double)FixedStep;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float TimeScale
    {
        get => Local.Value.TimeScale;
        set => Local.Value.TimeScale = Math.Max(0, value);
    }

    public static DateTime UtcNow => World.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo TimeZone => World.Current.Options.WallClock.LocalTimeZone;

    /// <summary>The wall clock in the player's time zone.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc)
    {
        // A result that is already local also remembers which pass of a repeated autumn hour it belongs to.
        var local = TimeZoneInfo.ConvertTimeFromUtc(utc, TimeZone);
        return local.Kind == DateTimeKind.Local ? local : DateTime.SpecifyKind(local, DateTimeKind.Local);
    }

    /// <summary>How far ahead of universal time the clock that showed <paramref name="moment"/> was.</summary>
    public static TimeSpan OffsetOf(DateTime moment)
    {
        if (moment.Kind == DateTimeKind.Utc)
            return TimeSpan.Zero;
        var isSystemZone = ReferenceEquals(TimeZone, TimeZoneInfo.Local);
        return TimeZone.GetUtcOffset(isSystemZone ? moment : DateTime.SpecifyKind(moment, DateTimeKind.Unspecified));
    }

    /// <summary>The time that really passed since <paramref name="moment"/>, whatever daylight saving did meanwhile.</summary>
    public static TimeSpan Since(DateTime moment) => UtcNow - moment + OffsetOf(moment);

    internal static void Advance(float realSeconds)
    {
        var state = Local.Value;
        state.Frame++;
        state.RealTime += realSeconds;
        state.RealDeltaTime = Math.Min(realSeconds, MaxStep);
        state.DeltaTime = state.RealDeltaTime * state.TimeScale;
        state.Time += state.DeltaTime;
    }

    internal static void PassRealTime(float seconds) => Local.Value.RealTime += seconds;

    internal static bool TakeFixedStep()
    {
        if (FixedTime + FixedStep > ExactTime + 1e-6)
            return false;
        Local.Value.FixedSteps++;
        return true;
    }

    private sealed class State
    {
        public long Frame;
        public long FixedSteps;
        public double Time;
        public double RealTime;
        public float DeltaTime;
        public float RealDeltaTime;
        public float TimeScale = 1;
    }
}
