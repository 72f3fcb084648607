namespace Suds.Platform.Ads;

/// <summary>One loaded ad. <paramref name="Revenue"/> is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);
