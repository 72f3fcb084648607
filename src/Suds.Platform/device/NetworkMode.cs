namespace Suds.Platform.Device;

/// <summary>The values of the setting <c>Network:Mode</c>.</summary>
public enum NetworkMode
{
    /// <summary>Always reachable, since the services are on this machine.</summary>
    Local,

    /// <summary>Reachable while the system has a network.</summary>
    System,

    Offline,
}
