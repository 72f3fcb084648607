namespace Suds.Engine.UI;

/// <summary>Shows what a camera sees. That camera stays disabled, so that it does not draw to the window itself.</summary>
public sealed class CameraView : Graphic
{
    public Camera Camera = null!;
}
