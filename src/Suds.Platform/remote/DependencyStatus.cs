/*
 * Carries the answer that IRemoteConfig.CheckDependencies hands to its callback.
 */
namespace Suds.Platform.Remote;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
