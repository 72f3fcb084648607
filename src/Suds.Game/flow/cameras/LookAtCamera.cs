namespace Suds.Game.Flow;

/// <summary>Turns its object the way that the main camera faces, so that a label reads flat on.</summary>
public sealed class LookAtCamera : Component
{
    public bool updateAlways;
    public Camera? m_mainCamera;

    protected override void OnEnable()
    {
        m_mainCamera = Camera.Main;
        Face();
    }

    protected override void OnLateUpdate()
    {
        if (updateAlways)
            Face();
    }

    private void Face()
    {
        if (m_mainCamera is not null)
            Transform.Rotation = m_mainCamera.Transform.Rotation;
    }
}
