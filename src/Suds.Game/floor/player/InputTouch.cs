/*
 * Turns the pointer's state into a drag vector, frame by frame, and publishes it through three
 * static callbacks. OnUpdate opens a press only off the UI, calls Follow while it is held, and
 * raises OnUp and clears the state once it is not. Subscribers read Center, TouchPoint and
 * Direction from the instance, so Follow sets these before it raises OnClicking.
 */
namespace Suds.Game.Floor;

/// <summary>Follows a drag for the stick on the screen. It moves no character.</summary>
public sealed class InputTouch : MonoSingleton<InputTouch>
{
    private static readonly RunLocal<Action?> Down = new();
    private static readonly RunLocal<Action?> Up = new();
    private static readonly RunLocal<Action?> Held = new();

    public float deadZone = 1;
    public float radius = 30;

    /// <summary>The centre stays where the press began, instead of trailing the pointer.</summary>
    public bool isFixed;

    public static ref Action? OnDown => ref Down.Value;

    public static ref Action? OnUp => ref Up.Value;

    public static ref Action? OnClicking => ref Held.Value;

    public Vector2 Center { get; set; }

    public Vector2 LastPoint { get; set; }

    public Vector2 TouchPoint { get; set; }

    public Vector2 Direction { get; set; }

    public bool Clicking { get; set; }

    public bool Moved => Clicking && TouchPoint != Center;

    public void ResetInput() => (Center, Direction, Clicking) = (Vector2.Zero, Vector2.Zero, false);

    public bool IsTouchUI() => UIInput.UnderPointer is not null;

    protected override void OnWake() => CreateInstance();

    protected override void OnUpdate()
    {
        if (ADIronSource.IsGamePaused)
            return;
        if (Pointer.WentDown && !IsTouchUI())
        {
            (Clicking, Center) = (true, Pointer.Position);
            OnDown?.Invoke();
        }

        if (!Clicking)
            return;
        if (Pointer.IsHeld)
        {
            Follow();
            return;
        }

        // Tested as a state, since the release itself may have come behind an ad.
        OnUp?.Invoke();
        // Comes after OnUp, so that its handlers can still read the last Center and Direction.
        ResetInput();
    }

    private void Follow()
    {
        TouchPoint = Pointer.Position;
        Direction = TouchPoint - Center;
        if (Direction.Length() < deadZone)
        {
            Direction = Vector2.Zero;
        }
        else if (Direction.Length() > radius)
        {
            // With a radius of 30, a drag of 50 to the right is cut to 30, and an unfixed Center
            // moves 20 to the right. TouchPoint minus Center then equals the cut Direction.
            var clamped = Direction.Normalized() * radius;
            if (!isFixed)
                Center += Direction - clamped;
            Direction = clamped;
        }

        OnClicking?.Invoke();
        LastPoint = TouchPoint;
    }
}
