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

    /// <summary>Seconds in which the shot makes up about two thirds of its lag behind the target.</summary>
    public float Damping;

    public float FieldOfView = 30;

    private Vector3? _lastGoal;

    internal void Track(bool snap)
    {
        var goal = Follow.IsAlive() ? Follow.Position + Offset : Transform.Position;
        snap |= Damping <= 0 || _lastGoal is not { } last || Vector3.Distance(last, goal) > TeleportDistance;
        _lastGoal = goal;
        Transform.Position = snap ? goal : Vector3.Lerp(goal, Transform.Position, MathF.Exp(-Clock.DeltaTime / Damping));
        if (LookAt.IsAlive())
            Transform.Forward = LookAt.Position - goal;
    }
}
