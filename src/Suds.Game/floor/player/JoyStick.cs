/*
 * Places the background and handle from the state that InputTouch publishes. Register, run on
 * waking, subscribes to its three static callbacks, and Cancel, run on destruction, unsubscribes;
 * Initialized keeps either from taking effect twice in a row.
 */
namespace Suds.Game.Floor;

/// <summary>Draws the drag as a stick. Its two parts are anchored to the middle of the canvas.</summary>
public sealed class JoyStick : Component
{
    public InputTouch input = null!;
    public Camera? uiCamera;
    public RectTransform background = null!;
    public RectTransform handle = null!;

    /// <summary>In screen pixels.</summary>
    public float radius = 100;

    /// <summary>Stays visible between presses.</summary>
    public bool spring;
    public JoyType type;

    private RectTransform rootRect = null!;
    private Vector2 defalutPoint;

    public enum JoyType
    {
        Follow = 0,
        Fixed = 1,
    }

    public bool Initialized { get; private set; }

    public void Register()
    {
        if (Initialized)
            return;
        Initialized = true;
        rootRect = SceneObject.GetInParents<Canvas>()!.RectTransform;
        // Read before ResetCoordinate moves the handle: this becomes the resting place of both
        // parts.
        defalutPoint = handle.AnchoredPosition;
        // The stick's radius and type overwrite the input's own settings, so the drag is cut to
        // the length drawn here.
        input = InputTouch.Instance;
        (input.radius, input.isFixed) = (radius, type == JoyType.Fixed);
        InputTouch.OnDown += SetCoordinate;
        InputTouch.OnUp += ResetCoordinate;
        InputTouch.OnClicking += UpdateCoordinate;
        ResetCoordinate();
    }

    public void Cancel()
    {
        if (!Initialized)
            return;
        // The callbacks are static and would otherwise go on holding and calling a destroyed
        // stick.
        InputTouch.OnDown -= SetCoordinate;
        InputTouch.OnUp -= ResetCoordinate;
        InputTouch.OnClicking -= UpdateCoordinate;
        Initialized = false;
    }

    public void ResetCoordinate()
    {
        // Hiding the object leaves the subscriptions in place, so the next OnDown still reaches
        // SetCoordinate, which shows it again.
        if (!spring)
            SceneObject.SetActive(false);
        background.AnchoredPosition = handle.AnchoredPosition = defalutPoint;
    }

    public void SetCoordinate()
    {
        if (!spring)
            SceneObject.SetActive(true);
        FollowPointer();
    }

    public void UpdateCoordinate()
    {
        // A fixed stick moves only its handle, since Center stays put during the press.
        if (type == JoyType.Fixed)
            handle.AnchoredPosition = Screen2UGUI(
                input.Center + input.Direction.Normalized() * Math.Min(input.Direction.Length(), radius));
        else if (type == JoyType.Follow)
            FollowPointer();
    }

    public Vector2 Screen2UGUI(Vector2 screenPoint) => rootRect.ScreenToLocal(screenPoint);

    protected override void OnWake() => Register();

    protected override void OnDestroy() => Cancel();

    private void FollowPointer()
    {
        // When Center trails the pointer, InputTouch has already shifted it before OnClicking, so
        // the raw TouchPoint lies no further than the radius from it.
        background.AnchoredPosition = Screen2UGUI(input.Center);
        handle.AnchoredPosition = Screen2UGUI(input.TouchPoint);
    }
}
