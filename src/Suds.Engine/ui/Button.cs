/*
 * Passes the clicks that Control lets through on to OnClick's listeners.
 */
namespace Suds.Engine.UI;

public sealed class Button : Control
{
    public ClickSignal OnClick { get; } = new();

    protected override void Click() => OnClick.Raise();
}
