using AutomationEvent = Raylib_cs.AutomationEvent;
using MouseButton = Raylib_cs.MouseButton;

namespace Suds.Desktop.Window;

/// <summary>
/// Feeds the engine's pointer from the mouse. The library keeps only a button's latest state, which would lose a click
/// that begins and ends between two polls. But it keeps that state twice, as a button and as a touch, and a real event
/// writes both. So the two are made to disagree before each poll; if they agree after it, something happened.
/// </summary>
internal sealed class Mouse
{
    private const uint ButtonUpEvent = 5;
    private const uint ButtonDownEvent = 6;

    private bool _isHeld;

    public void BeforePoll() =>
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = _isHeld ? ButtonUpEvent : ButtonDownEvent });

    /// <param name="density">Pixels in one unit of the window's coordinates.</param>
    public void AfterPoll(Vector2 density)
    {
        var fromTop = Raylib.GetMousePosition() * density;
        var position = fromTop with { Y = Screen.Height - fromTop.Y };
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left), isUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (isDown != isUp)
        {
            Toggle(position);
            if (_isHeld != isDown)
                Toggle(position);
        }
        else
        {
            Pointer.MoveTo(position);
        }

        Pointer.Scroll(Raylib.GetMouseWheelMoveV().Y);
    }

    private void Toggle(Vector2 position)
    {
        _isHeld = !_isHeld;
        if (_isHeld)
            Pointer.Press(position);
        else
            Pointer.Release(position);
    }
}
