namespace Suds.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Goes on in the next frame, also at time scale 0.</summary>
    public static Wait Frame => default;

    /// <summary>Goes on at the end of this frame, after the late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Goes on after this much game time, in the next frame at the earliest.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Goes on as soon as <paramref name="condition"/> holds. It is tested at once, then once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs <paramref name="steps"/> as part of this routine, and goes on when they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
