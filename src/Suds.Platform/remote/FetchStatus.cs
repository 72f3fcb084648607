/*
 * Gives a FetchInfo's outcome; LocalRemoteConfig holds Pending until a fetch finishes.
 */
namespace Suds.Platform.Remote;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
