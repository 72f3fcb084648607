namespace Suds.Engine.Physics;

/// <summary>
/// An upright box that touches others. Two colliders meet only if one of them is a mover: a sensor, a character
/// controller, or on an object with a rigid body. Solid ones that are not movers are the walls of the world.
/// </summary>
public class Collider : Component
{
    [NotCopied]
    internal int Id;

    [NotCopied]
    internal int QueryStamp;

    [NotCopied]
    internal RigidBody? Body;

    [NotCopied]
    private int _measuredVersion = -1;

    private Bounds _bounds;

    /// <summary>The middle of the box in its object's space.</summary>
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Things pass through a trigger, which only reports them.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Makes a mover of a collider that is carried about by its transform.</summary>
    public bool IsSensor { get; init; }

    /// <summary>
    /// How near its end a walker that runs into it head-on must meet it to be turned round that end. Unset, a walker
    /// goes round within its own reach, and along the whole face of anything short. One with nothing beyond it for
    /// walkers, such as a counter with the customers' side behind it, is given less, so that it turns only those who
    /// all but miss it and holds the others where they stand.
    /// </summary>
    public float? CornerReach { get; init; }

    public string Tag => SceneObject.Tag;

    /// <summary>The box as it stands in the world now.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_measuredVersion != Transform.Version)
                (_bounds, _measuredVersion) = (Measure(), Transform.Version);
            return _bounds;
        }
    }

    /// <summary>Whether it stands in the way of walkers, unlike a floor, a kerb or a sign overhead.</summary>
    public bool IsObstacle => !IsTrigger && !IsMover && Bounds.Max.Y > 0.25f && Bounds.Min.Y < 1.5f;

    internal virtual bool IsMover => IsSensor || Body is not null;

    protected override void OnEnable()
    {
        Body = SceneObject.Get<RigidBody>();
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private protected virtual Bounds Measure() => new Bounds(Center, Size / 2).Transformed(Transform.WorldMatrix);
}
