/*
 * Calls the live listeners in order of adding; ones added meanwhile wait for the next raise.
 */
namespace Suds.Engine.UI;

public sealed class SwitchSignal : Signal<Action<bool>>
{
    public void Raise(bool isOn)
    {
        foreach (var listener in Snapshot())
            Guard.Run(listener, isOn);
    }
}
