namespace Suds.Game.Progression;

/// <summary>Worth one star point, which it announces when its object is first shown.</summary>
public sealed class AddProgress : Component
{
    public bool isUnlock = true;
    public UnlockType type;

    protected override void OnStart()
    {
        if (isUnlock && (type == UnlockType.NULL || !GameSaver.Instance.Record.firstStart))
            Events.Raise(EEventType.Logic_AddUnlockProgress);
    }
}
