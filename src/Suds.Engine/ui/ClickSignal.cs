/*
 * Runs click listeners from a snapshot, each through its own Guard.Run.
 */
namespace Suds.Engine.UI;

public sealed class ClickSignal : Signal<Action>
{
    public void Raise()
    {
        foreach (var listener in Snapshot())
            Guard.Run(listener);
    }
}
