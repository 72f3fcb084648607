namespace Suds.Platform.Analytics;

/// <summary>A social network's count of app launches.</summary>
public interface ISocialEvents
{
    bool IsInitialised { get; }

    /// <summary><paramref name="completed"/> runs later, on the main thread.</summary>
    void Initialise(string appId, string locale, Action completed);

    void ActivateApp();
}
