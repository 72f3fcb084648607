namespace Suds.Tools.Play;

/// <summary>The autoplayer's two moves on the floor. Both end early when the walker is interrupted.</summary>
internal sealed class Errands(Finger finger, Walker walker)
{
    /// <summary>Where the last errand led, for messages.</summary>
    public Component? Last { get; private set; }

    /// <summary>Steps into the thing's zone afresh.</summary>
    public bool Enter(Component thing)
    {
        Last = thing;
        var zone = Walker.ZoneOf(thing);
        walker.StepOutOf(zone);
        return walker.WalkInto(zone) && !walker.IsInterrupted();
    }

    public void Wait(float seconds, Func<bool>? until = null)
    {
        var frames = seconds / GameHost.FrameTime;
        while (frames-- > 0 && !walker.IsInterrupted() && until?.Invoke() != true)
            finger.Rest();
    }
}
