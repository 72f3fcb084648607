/*
 * Extends the ride by moving the carried stack onto the trolley at the boost's start and back at
 * its end. OnWake records the stack's parent and local position, which the return relies on.
 */
namespace Suds.Game.Ads;

/// <summary>What the player rides during the capacity boost, with the carried stack on board.</summary>
public sealed class Trolley()
    : Ride(EEventType.Logic_Prop_PlayerCapacityUp, EEventType.Logic_Prop_PlayerCapacityUpFinished, "UseTrolley")
{
    /// <summary>The root of the carried stack.</summary>
    public Transform collectModel = null!;

    public Transform collectTarget = null!;

    private Vector3 localPositionCollect;
    private Transform? collectParent;

    public override bool Execude(IEvent? evt)
    {
        base.Execude(evt);
        collectModel.SetParent(collectTarget);
        collectModel.Position = collectTarget.Position;
        return true;
    }

    public override bool ExecudeComplete(IEvent? evt)
    {
        // The parent comes first, since the saved position is relative to it and would land
        // elsewhere under collectTarget.
        collectModel.SetParent(collectParent);
        collectModel.LocalPosition = localPositionCollect;
        collectModel.LocalRotation = Quaternion.Identity;
        return base.ExecudeComplete(evt);
    }

    protected override void OnWake()
    {
        base.OnWake();
        (localPositionCollect, collectParent) = (collectModel.LocalPosition, collectModel.Parent);
    }
}
