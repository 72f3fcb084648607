namespace Suds.Engine.UI;

/// <summary>Hears the pointer go down on a graphic at or below its object, and come up again anywhere.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    /// <param name="isClick">The pointer came up on the object that it went down on, and dragged no other.</param>
    void OnPointerUp(PointerEvent pointer, bool isClick) { }
}
