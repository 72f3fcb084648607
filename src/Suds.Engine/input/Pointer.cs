namespace Suds.Engine.Input;

/// <summary>
/// The primary pointer, in screen pixels with y up. The window, a test or the autoplayer feeds it; a frame takes at
/// most one press or release from what was fed, so a click shorter than a frame is still seen.
/// </summary>
public static class Pointer
{
    private static readonly RunLocal<State> Local = new(() => new State());

    private enum Change
    {
        Move,
        Press,
        Release,
    }

    public static Vector2 Position => Local.Value.Position;

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 Delta => Local.Value.Delta;

    /// <summary>True from the frame of a press up to, but not in, the frame of its release.</summary>
    public static bool IsHeld => Local.Value.IsHeld;

    public static bool WentDown => Local.Value is { IsHeld: true, WasHeld: false };

    public static bool WentUp => Local.Value is { IsHeld: false, WasHeld: true };

    /// <summary>Notches that the wheel turned since the last frame; away from the player is positive.</summary>
    public static float Wheel => Local.Value.Wheel;

    public static void MoveTo(Vector2 position) => Local.Value.Fed.Enqueue((Change.Move, position));

    public static void Press(Vector2 position) => Local.Value.Fed.Enqueue((Change.Press, position));

    public static void Release(Vector2 position) => Local.Value.Fed.Enqueue((Change.Release, position));

    public static void Scroll(float notches) => Local.Value.FedWheel += notches;

    internal static void Step()
    {
        var state = Local.Value;
        var before = state.Position;
        state.WasHeld = state.IsHeld;
        (state.Wheel, state.FedWheel) = (state.FedWheel, 0);
        while (state.IsHeld == state.WasHeld && state.Fed.TryDequeue(out var fed))
        {
            state.Position = fed.Position;
            if (fed.Change != Change.Move)
                state.IsHeld = fed.Change == Change.Press;
        }

        state.Delta = state.Position - before;
    }

    private sealed class State
    {
        public readonly Queue<(Change Change, Vector2 Position)> Fed = new();
        public float FedWheel;
        public Vector2 Position;
        public Vector2 Delta;
        public float Wheel;
        public bool IsHeld;
        public bool WasHeld;
    }
}
