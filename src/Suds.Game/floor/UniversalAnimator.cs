namespace Suds.Game.Floor;

/// <summary>Tells a walking character's animator how fast it walks and whether it carries.</summary>
public sealed class UniversalAnimator : Component
{
    private const int CarryingLayer = 1;

    public Animator animator = null!;

    public void SetWalkSpeed(float speed)
    {
        if (speed is >= 0 and <= 1)
            animator.SetFloat("Blend", speed);
        else
            Log.Warning(Messages.WalkSpeedOutOfRange);
    }

    public void IsCarrying(bool isCarrying) => animator.SetLayerWeight(CarryingLayer, isCarrying ? 1 : 0);
}
