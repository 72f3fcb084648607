namespace Suds.Engine.UI;

/// <summary>Hears drags that begin on a graphic at or below its object.</summary>
public interface IDragListener
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
