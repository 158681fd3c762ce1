namespace API;

/// <summary>What the advert service reports about one advert.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string Placement, string NetworkName, string AdFormat, double Revenue);
