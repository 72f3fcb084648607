/*
 * Gives the reason within a FetchInfo, None by default.
 */
namespace Suds.Platform.Remote;

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}
