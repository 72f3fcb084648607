namespace Suds.Game.Floor;

/// <summary>One drum of a machine wall.</summary>
public class WashingMachineWallPart : Component
{
    /// <summary>The middle of the drum.</summary>
    public Transform m_pizzaTransform = null!;
    public Animator washingMachineAnimator = null!;
    public MeshRenderer m_bucketRenderer = null!;
    public Material? m_normalBucketMaterial;
    public Material? m_vipGoldBucketMaterial;

    public Transform PizzaTransform => m_pizzaTransform;

    public virtual void SetMachineAnimatorState(bool isOpen) => washingMachineAnimator.SetBool("isOpen", isOpen);

    public void SwitchVipBucketMaterial(bool isVip) =>
        m_bucketRenderer.Material = isVip ? m_vipGoldBucketMaterial : m_normalBucketMaterial;
}
