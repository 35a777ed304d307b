/// <summary>The game's own interstitial placements.</summary>
public static class CustomAdPlacementType
{
    /// <summary>
    /// GameAdPlacements.Placements pairs each of these names with the rule that switches its
    /// placement.
    /// </summary>
    public const string NextLevelSegment = "NextLevelSegment";
    public const string ShelterOpen = "ShelterOpen";
    public const string ShelterClose = "ShelterClose";
}
