namespace Suds.Platform.Analytics;

/// <summary>Tells which campaign brought the player, and what the player's ads earn.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackAdRevenue(AdRevenue revenue);
}
