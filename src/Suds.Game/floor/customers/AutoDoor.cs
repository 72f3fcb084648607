namespace Suds.Game.Floor;

/// <summary>A door that opens for customers, and pushes the player back to its -z side.</summary>
public sealed class AutoDoor : Component, ITriggerListener
{
    /// <summary>Boxes that merely touch still count as meeting, so the push goes a little further.</summary>
    private const float Clearance = 0.01f;

    public Animator animator = null!;
    public Collider Collider = null!;
    public int allCustomer;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Customer)
        {
            allCustomer++;
            animator.SetBool("Open", true);
        }
        else if (other.Tag == Tags.Player)
        {
            StartRoutine(PushOut(GameManager.Instance.Player));
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Customer && --allCustomer <= 0)
            animator.SetBool("Open", false);
    }

    protected override void OnWake() => Collider = SceneObject.Require<Collider>();

    private IEnumerator<Wait> PushOut(Player player)
    {
        var body = player.SceneObject.Require<CharacterController>();
        var z = Transform.Position.Z - Collider.Bounds.Extents.Z - body.Bounds.Extents.Z - Clearance;
        var inside = player.Transform.Position with { Z = z };
        while (Collider.Bounds.Intersects(body.Bounds))
        {
            player.Transform.Position = inside;
            yield return Wait.Frame;
        }
    }
}
