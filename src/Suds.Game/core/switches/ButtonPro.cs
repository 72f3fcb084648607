namespace Suds.Game.Core;

/// <summary>Runs an action when its control is pressed, without waiting for the release.</summary>
public class ButtonPro : Component, IPressListener
{
    public Action? onPointerDown;

    public virtual void OnPointerDown(PointerEvent pointer) => onPointerDown?.Invoke();
}
