namespace Suds.Platform.Analytics;

/// <summary>What one ad impression earned. <paramref name="Source"/> says which part of the game reports it.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement)
{
    /// <summary>The source of the ad manager's own reports.</summary>
    public const string FromMediation = "mediation";

    /// <summary>The source of the separate revenue listener's reports.</summary>
    public const string FromListener = "revenue_listener";
}
