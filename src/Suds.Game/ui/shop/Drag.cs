/*
 * Turns the pointer's drag callbacks into events and keeps IsDrag, which UIShopShow reads to
 * ignore a tap made during a drag.
 */
namespace Suds.Game.UI;

/// <summary>Hands the drags that begin on its object to whoever subscribes.</summary>
public class Drag : Component, IDragListener
{
    public event Action<PointerEvent>? onBeginDrag;

    public event Action<PointerEvent>? onDrag;

    public event Action<PointerEvent>? onEndDrag;

    public bool IsDrag { get; private set; }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDrag = true;
        onBeginDrag?.Invoke(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        // Subscribers run before the flag is cleared, so they still see IsDrag as true.
        onEndDrag?.Invoke(pointer);
        IsDrag = false;
    }
}
