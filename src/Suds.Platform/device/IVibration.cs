namespace Suds.Platform.Device;

/// <summary>The device's vibration motor.</summary>
public interface IVibration
{
    /// <summary>Stops every running vibration.</summary>
    void CancelAll();
}
