namespace Suds.Platform.Ads;

/// <summary>The placeholder card, as an interstitial or as a rewarded ad.</summary>
public sealed class LocalFullScreenAds(LocalAdService service, string format, Func<AdSupply> supply, float? secondsToReward)
    : LocalAds(service, format), IRewardedAds
{
    private static readonly AdError NotReady = new(2, "No ad is ready.");
    private static readonly AdError Broken = new(3, "The settings make this kind of ad fail.");

    private bool _isLoaded;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string, AdInfo>? Hidden;

    public event Action<string, AdInfo>? RewardReceived;

    public bool IsRewarded => secondsToReward.HasValue;

    /// <summary>Real seconds until closing pays. Always 0 for an interstitial.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>False also while another ad covers the game.</summary>
    public bool IsReady(string unitId) => _isLoaded && Service.Showing is null && supply() != AdSupply.Unavailable;

    public void Load(string unitId) => Request(unitId, supply() != AdSupply.Unavailable, () => _isLoaded = true);

    public void Show(string unitId)
    {
        var error = !IsReady(unitId) ? NotReady : supply() == AdSupply.Failing ? Broken : null;
        _isLoaded = false;
        if (error is not null)
        {
            Service.Later(() => DisplayFailed?.Invoke(unitId, error));
            return;
        }

        Service.Showing = this;
        SecondsLeft = secondsToReward ?? 0;
        Report(() => Displayed);
        ReportImpression();
    }

    /// <summary>The card's close button. The reward waits for it, because the game resumes at the reward.</summary>
    public void Close()
    {
        if (Service.Showing != this)
            return;
        Service.Showing = null;
        if (IsRewarded && SecondsLeft == 0)
            Report(() => RewardReceived);
        Report(() => Hidden);
    }

    internal void CountDown(float seconds) => SecondsLeft = Math.Max(0, SecondsLeft - seconds);
}
