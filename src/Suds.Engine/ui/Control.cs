namespace Suds.Engine.UI;

/// <summary>Something that can be clicked. One that is not interactable still swallows the click.</summary>
public abstract class Control : Component, IPressListener
{
    public bool Interactable = true;

    public bool IsPressed { get; private set; }

    void IPressListener.OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    void IPressListener.OnPointerUp(PointerEvent pointer, bool isClick)
    {
        IsPressed = false;
        if (isClick && Interactable)
            Click();
    }

    protected override void OnDisable() => IsPressed = false;

    protected abstract void Click();
}
