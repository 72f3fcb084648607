/*
 * Works out Current afresh on each read from Mode, which begins at the setting and can be changed
 * during the run. Only System mode looks at the machine's interfaces.
 */
using System.Net.NetworkInformation;
using Microsoft.Extensions.Configuration;

namespace Suds.Platform.Device;

/// <summary>Answers as the setting <c>Network:Mode</c> says. It looks at the system's interfaces but never connects.</summary>
public sealed class LocalReachability(IConfiguration settings) : IReachability
{
    public NetworkMode Mode { get; set; } = settings.Read("Network:Mode", NetworkMode.Local);

    public Reachability Current => Mode switch
    {
        NetworkMode.Offline => Reachability.NotReachable,
        NetworkMode.System => OfSystem(),
        _ => Reachability.ViaLocalNetwork,
    };

    /// <summary>
    /// Takes the best of the interfaces that are up, relying on the numeric order of Reachability:
    /// loopback (0) beside mobile data (1) gives ViaCarrierData. With none up, DefaultIfEmpty keeps
    /// Max from throwing.
    /// </summary>
    private static Reachability OfSystem() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(link => link.OperationalStatus == OperationalStatus.Up)
        .Select(link => link.NetworkInterfaceType switch
        {
            NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel => Reachability.NotReachable,
            NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 => Reachability.ViaCarrierData,
            _ => Reachability.ViaLocalNetwork,
        })
        .DefaultIfEmpty(Reachability.NotReachable)
        .Max();
}
