namespace Suds.Platform.Remote;

/// <summary>How the last fetch went. Times are UTC.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    DateTime FetchTime = default,
    FetchFailure Failure = FetchFailure.None,
    DateTime ThrottledUntil = default);
