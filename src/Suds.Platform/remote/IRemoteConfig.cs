namespace Suds.Platform.Remote;

/// <summary>Values that can be changed without a new build. Fetched values count only once they are activated.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <summary>Finds out whether the service can run. <paramref name="then"/> runs on a worker thread.</summary>
    Task CheckDependencies(Action<DependencyStatus> then);

    /// <summary>
    /// Fetches the values, unless the last fetch is younger than <paramref name="cacheAge"/>. <paramref name="then"/>
    /// gets the finished fetch, on a worker thread.
    /// </summary>
    Task Fetch(TimeSpan cacheAge, Action<Task> then);

    /// <summary>
    /// Puts the fetched values in force, now and for later launches. <paramref name="then"/> runs on the main thread.
    /// </summary>
    void Activate(Action then);

    /// <exception cref="KeyNotFoundException">No activated value has this key.</exception>
    /// <exception cref="FormatException">The value is not a whole number of 0 or more.</exception>
    long GetLong(string key);
}
