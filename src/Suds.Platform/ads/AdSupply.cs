namespace Suds.Platform.Ads;

/// <summary>How the local service answers for one kind of ad.</summary>
public enum AdSupply
{
    Available,

    /// <summary>Every load fails, so none is ever ready.</summary>
    Unavailable,

    /// <summary>The ad loads but fails to display. A banner fails to load.</summary>
    Failing,
}
