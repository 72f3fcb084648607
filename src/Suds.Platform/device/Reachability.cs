/*
 * Ranked from worst to best, because LocalReachability picks the Max.
 */
namespace Suds.Platform.Device;

public enum Reachability
{
    NotReachable = 0,
    ViaCarrierData = 1,
    ViaLocalNetwork = 2,
}
