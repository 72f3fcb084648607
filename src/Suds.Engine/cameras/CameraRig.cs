/*
 * Moves each running rig once per frame. A step picks the winning shot, lets it track its target,
 * then writes the camera's pose and lens. When the winner changes, the current pose is kept as the
 * blend's start, and later steps ease from it towards the shot, which may itself be moving.
 */
namespace Suds.Engine.Cameras;

/// <summary>Moves the camera on its object to the virtual camera with the highest priority, blending when that changes.</summary>
public sealed class CameraRig : Registered<CameraRig>
{
    /// <summary>Seconds that the next blend takes.</summary>
    public float DefaultBlendTime = 1;

    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    private float _blendTime;
    private float _blended;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blended < _blendTime;

    internal static void StepAll()
    {
        foreach (var rig in Running)
            Guard.Run(static rig => rig.Step(), rig);
    }

    private void Step()
    {
        // The live shot is only displaced by a strictly higher priority, so a tie starts no blend.
        var winner = Live is { IsRunning: true } ? Live : null;
        foreach (var shot in VirtualCamera.Running)
            winner = winner is null || shot.Priority > winner.Priority ? shot : winner;
        if (winner is null)
            return;

        var camera = SceneObject.Require<Camera>();
        var picture = camera.PixelRect.Size;
        winner.Track(snap: winner != Live, picture.X / Math.Max(picture.Y, 1));
        if (winner != Live)
        {
            // Taken where the camera stands now, even halfway through a blend, so an interruption
            // causes no jump.
            _from = (Transform.Position, Transform.Rotation, camera.FieldOfView);
            (_blendTime, _blended) = (Live is null ? 0 : DefaultBlendTime, 0);
            Live = winner;
        }

        _blended += Clock.DeltaTime;
        // The first shot has a blend time of 0, so t is 1 at once and the division is skipped.
        var t = IsBlending ? Ease.InOutSine.Apply(_blended / _blendTime) : 1;
        Transform.Position = Vector3.Lerp(_from.Position, winner.Transform.Position, t);
        Transform.Rotation = Quaternion.Slerp(_from.Rotation, winner.Transform.Rotation, t);
        camera.FieldOfView = float.Lerp(_from.FieldOfView, winner.FieldOfView, t);
    }
}
