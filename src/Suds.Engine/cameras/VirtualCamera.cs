namespace Suds.Engine.Cameras;

/// <summary>A shot that the <see cref="CameraRig"/> can cut to. Without targets it is its object's own placement.</summary>
public sealed class VirtualCamera : Registered<VirtualCamera>
{
    // A target that moves further than this in one frame was teleported, and the shot jumps with it.
    private const float TeleportDistance = 6;

    public int Priority;
    public Transform? Follow;
    public Transform? LookAt;

    /// <summary>Where the shot stands relative to <see cref="Follow"/>, along the world's axes.</summary>
    public Vector3 Offset;

    /// <summary>
    /// Added to <see cref="Offset"/> in a picture wider than it is tall, in full from twice as wide, where the height
    /// left for the world is scarce.
    /// </summary>
    public Vector3 WideLead;

    /// <summary>Seconds in which the shot makes up about two thirds of its lag behind the target.</summary>
    public float Damping;

    public float FieldOfView = 30;

    private Vector3? _lastGoal;

    /// <param name="aspect">The width of the picture over its height.</param>
    internal void Track(bool snap, float aspect)
    {
        var goal = Follow.IsAlive() ? Follow.Position + Offset + WideLead * Math.Clamp(aspect - 1, 0, 1) : Transform.Position;
        snap |= Damping <= 0 || _lastGoal is not { } last || Vector3.Distance(last, goal) > TeleportDistance;
        _lastGoal = goal;
        Transform.Position = snap ? goal : Vector3.Lerp(goal, Transform.Position, MathF.Exp(-Clock.DeltaTime / Damping));
        if (LookAt.IsAlive())
            Transform.Forward = LookAt.Position - goal;
    }
}
