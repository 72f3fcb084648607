/*
 * Finds the animator on or below its object at start, then ties its IsOpen flag to the player's
 * entering and leaving the zone.
 */
namespace Suds.Game.Flow;

/// <summary>A city door that opens while the player is near.</summary>
public sealed class MainSceneDoor : Component
{
    private const string IsOpen = "IsOpen";

    public TriggerCallBack? triggerCallBack;
    public Animator? animator;

    protected override void OnStart()
    {
        animator = SceneObject.GetInChildren<Animator>();
        if (animator is not { } door)
            Log.Error(Messages.DoorHasNoAnimator + SceneObject.Path);
        else if (triggerCallBack is null)
            Log.Error(Messages.DoorHasNoTrigger + SceneObject.Path);
        else
            triggerCallBack.AddPlayerCallbacks(() => door.SetBool(IsOpen, true), () => door.SetBool(IsOpen, false));
    }
}
