namespace Suds.Platform.Ads;

/// <summary>What every kind of ad reports.</summary>
public interface IAds
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? Clicked;

    event Action<string, AdInfo>? RevenuePaid;
}
