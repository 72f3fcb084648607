namespace Suds.Platform.Ads;

/// <summary>Ads that cover the game. One load is good for one showing.</summary>
public interface IFullScreenAds : IAds
{
    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    event Action<string, AdInfo>? Hidden;

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId);
}
