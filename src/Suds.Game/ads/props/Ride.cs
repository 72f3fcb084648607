namespace Suds.Game.Ads;

/// <summary>Something that the player's model stands on while a boost runs. It starts active, and hides itself.</summary>
public abstract class Ride(EEventType startKey, EEventType endKey, string animatorFlag) : Component
{
    /// <summary>The player's animator.</summary>
    public Animator animator = null!;

    public Transform playerModel = null!;

    /// <summary>Where the model stands on the ride.</summary>
    public Transform playerTarget = null!;

    private Vector3 localPositionPlayer;

    /// <summary>Gets on.</summary>
    public virtual bool Execude(IEvent? evt)
    {
        SceneObject.SetActive(true);
        playerModel.Position = playerTarget.Position;
        animator.SetBool(animatorFlag, true);
        return true;
    }

    /// <summary>Gets off.</summary>
    public virtual bool ExecudeComplete(IEvent? evt)
    {
        animator.SetBool(animatorFlag, false);
        playerModel.LocalPosition = localPositionPlayer;
        SceneObject.SetActive(false);
        return true;
    }

    protected override void OnWake()
    {
        SceneObject.SetActive(false);
        localPositionPlayer = playerModel.LocalPosition;
        Events.Listen(startKey, Execude, SceneObject);
        Events.Listen(endKey, ExecudeComplete, SceneObject);
    }
}
