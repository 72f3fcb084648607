namespace Suds.Game.Flow;

/// <summary>Draws the camera on its object on top of the main one.</summary>
public sealed class KVRCameraSetter : Component
{
    protected override void OnStart()
    {
        if (SceneObject.Get<Camera>() is not { } camera)
            return;
        camera.IsOverlay = true;
        Camera.Main?.Stack.Add(camera);
    }
}
