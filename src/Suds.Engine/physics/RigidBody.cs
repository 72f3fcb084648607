namespace Suds.Engine.Physics;

/// <summary>Lets its object fly and fall until it comes to rest against something solid. It never turns or bounces.</summary>
public sealed class RigidBody : Registered<RigidBody>
{
    // A resting body stays this deep in what it rests on, so that the two keep touching.
    private const float Skin = 1e-3f;
    private const float Grip = 0.8f;

    public Vector3 Velocity;
    public float Mass = 1;

    /// <summary>A kinematic body is moved only by its transform.</summary>
    public bool IsKinematic;

    internal void Step(List<Collider> scratch)
    {
        if (IsKinematic)
            return;
        Velocity.Y -= PhysicsWorld.Gravity * Clock.FixedStep;
        Transform.Position += Velocity * Clock.FixedStep;
        foreach (var component in SceneObject.Components)
        {
            if (component is not Collider { IsTrigger: false, IsRunning: true } own)
                continue;
            PhysicsWorld.Current.FindStill(own.Bounds, scratch);
            foreach (var other in scratch)
            {
                if (!other.IsTrigger)
                    Separate(own.Bounds, other.Bounds);
            }
        }
    }

    private void Separate(Bounds own, Bounds other)
    {
        var offset = own.Center - other.Center;
        var depth = own.Extents + other.Extents - Vector3.Abs(offset);
        var axis = depth.Y <= Math.Min(depth.X, depth.Z) ? Vector3.UnitY : depth.X < depth.Z ? Vector3.UnitX : Vector3.UnitZ;
        Transform.Position += Vector3.CopySign(axis, offset) * Math.Max(0, Vector3.Dot(depth, axis) - Skin);
        Velocity *= (Vector3.One - axis) * Grip;
    }
}
