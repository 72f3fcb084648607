/*
 * Turns the pointer's state into calls on scene components. Step sends the wheel first, then runs
 * Press, Drag and Release, which share one State. Press records its targets there, and the later
 * phases keep sending to them even when the pointer has moved elsewhere. HitTest picks the
 * graphic, Nearest turns it into the object that listens, and Send calls that object's listeners.
 */
namespace Suds.Engine.UI;

/// <summary>Finds what the pointer is on, and turns it into presses, clicks and drags.</summary>
public static class UIInput
{
    // Pixels that a press must travel to become a drag.
    private const float DragThreshold = 10;

    private static readonly RunLocal<State> Local = new(() => new State());

    /// <summary>
    /// The topmost graphic under the pointer that takes clicks. In the frame of a press it is the one that took the
    /// press, even if that made it disappear.
    /// </summary>
    public static Graphic? UnderPointer => Pointer.WentDown ? Local.Value.PressedGraphic : HitTest(Pointer.Position);

    public static Graphic? HitTest(Vector2 screenPoint)
    {
        (Graphic? Graphic, int Order) top = (null, int.MinValue);
        foreach (var canvas in Canvas.Running)
        {
            // At equal orders the later canvas wins, because of the >=. The order is compared
            // first, which spares a walk through a canvas that could not win.
            if (!canvas.IsInWorld && canvas.Order >= top.Order && HitTest(canvas.SceneObject, screenPoint) is { } hit)
                top = (hit, canvas.Order);
        }

        return top.Graphic;
    }

    internal static void Step()
    {
        var state = Local.Value;
        var pointer = new PointerEvent(Pointer.Position, Pointer.Delta);
        // The wheel goes to whatever is under the pointer now, whatever is pressed. Its amount is
        // read from Pointer, since the event carries only position and delta.
        if (Pointer.Wheel != 0)
            Send<IWheelListener>(
                Nearest<IWheelListener>(HitTest(pointer.Position)), pointer, static (to, _) => to.OnWheel(Pointer.Wheel));

        if (Pointer.WentDown)
            Press(state, pointer);
        else if (Pointer.IsHeld || Pointer.WentUp)
            Drag(state, pointer);
        // Not an else: a press and release within one frame must run both Press and Release, or
        // the press would stay recorded.
        if (Pointer.WentUp)
            Release(state, pointer);
    }

    private static void Press(State state, PointerEvent pointer)
    {
        var hit = HitTest(pointer.Position);
        (state.PressedGraphic, state.PressPoint, state.IsDragging, state.HasWandered) = (hit, pointer.Position, false, false);
        (state.Pressed, state.Dragged) = (Nearest<IPressListener>(hit), Nearest<IDragListener>(hit));
        Send<IPressListener>(state.Pressed, pointer, static (to, pointer) => to.OnPointerDown(pointer));
    }

    private static void Drag(State state, PointerEvent pointer)
    {
        var isFar = Vector2.Distance(pointer.Position, state.PressPoint) >= DragThreshold;
        // Sticks once set. A press that moves 12 pixels and comes back to its start has still
        // wandered.
        state.HasWandered |= isFar;
        if (!state.IsDragging && state.Dragged is not null && isFar)
        {
            state.IsDragging = true;
            Send<IDragListener>(state.Dragged, pointer, static (to, pointer) => to.OnBeginDrag(pointer));
        }

        // Also runs in the frame that began the drag, so OnBeginDrag can be followed at once by
        // OnDrag.
        if (state.IsDragging && pointer.Delta != Vector2.Zero)
            Send<IDragListener>(state.Dragged, pointer, static (to, pointer) => to.OnDrag(pointer));
    }

    /// <summary>
    /// A press that wandered off its point is no click, unless it dragged its own control: it was meant for something
    /// else, such as a walk begun just as a popup opened under the finger.
    /// </summary>
    private static void Release(State state, PointerEvent pointer)
    {
        // Take a button in a draggable list: released after 4 pixels it is clicked, but after 15
        // the list is dragging, the targets differ and it is not. In either case the pointer must
        // end on the pressed object.
        var isClick = state.Pressed is not null
            && (state.IsDragging ? state.Dragged == state.Pressed : !state.HasWandered)
            && Nearest<IPressListener>(HitTest(pointer.Position)) == state.Pressed;
        Send<IPressListener>(state.Pressed, pointer, isClick
            ? static (to, pointer) => to.OnPointerUp(pointer, isClick: true)
            : static (to, pointer) => to.OnPointerUp(pointer, isClick: false));
        if (state.IsDragging)
            Send<IDragListener>(state.Dragged, pointer, static (to, pointer) => to.OnEndDrag(pointer));
        (state.PressedGraphic, state.Pressed, state.Dragged, state.IsDragging) = (null, null, null, false);
    }

    /// <summary>
    /// Gives the object rather than the component, so that Send reaches its other listeners of the
    /// kind too and Release can compare targets. No hit gives null, which Send ignores.
    /// </summary>
    private static SceneObject? Nearest<T>(Graphic? hit) where T : class =>
        (hit?.SceneObject.GetInParents<T>() as Component)?.SceneObject;

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> send) where T : class
    {
        // The length is read again on each pass, because a listener may change the components
        // while it runs.
        for (var i = 0; target is not null && i < target.Components.Length; i++)
        {
            if (target.Components[i] is T listener and Component { IsRunning: true })
                Guard.Run(static call => call.send(call.listener, call.pointer), (send, listener, pointer));
        }
    }

    private static Graphic? HitTest(SceneObject sceneObject, Vector2 point)
    {
        // An inactive object hides its whole subtree, and so does an enabled clip that the point
        // lies outside. Without a clip, children can be hit beyond their parent's rectangle.
        if (!sceneObject.IsActive || (sceneObject.Get<Clip>() is { Enabled: true } && !Covers(sceneObject, point)))
            return null;
        var children = sceneObject.Transform.Children;
        // Later siblings are tried first, and children before the object itself, so the first hit
        // is the topmost.
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (HitTest(children[i].SceneObject, point) is { } hit)
                return hit;
        }

        return sceneObject.Get<Graphic>() is { TakesClicks: true, Enabled: true } own && Covers(sceneObject, point) ? own : null;
    }

    private static bool Covers(SceneObject sceneObject, Vector2 point) => sceneObject.RectTransform.WorldRect.Contains(point);

    private sealed class State
    {
        public Graphic? PressedGraphic;
        public SceneObject? Pressed;
        public SceneObject? Dragged;
        public Vector2 PressPoint;
        public bool IsDragging;
        public bool HasWandered;
    }
}
