using Suds.Game.Flow;

namespace Suds.Desktop;

/// <summary>
/// Hands the memory of the scenes that were left back to the system as each switch ends, when a late frame goes unseen.
/// The collector would otherwise let several whole scenes pile up first.
/// </summary>
public sealed class Housekeeper
{
    private bool _wasSwitching;

    public void AfterFrame()
    {
        var isSwitching = SceneChangeController.Existing is { IsSwitching: true };
        if (_wasSwitching && !isSwitching)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _wasSwitching = isSwitching;
    }
}
