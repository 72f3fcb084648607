namespace Suds.Platform.Device;

/// <summary>A desktop has no motor, so there is never anything to stop.</summary>
public sealed class LocalVibration : IVibration
{
    public void CancelAll() { }
}
