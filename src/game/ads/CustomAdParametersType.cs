/// <summary>The rule that switches each of the game's own placements on or off.</summary>
public static class CustomAdParametersType
{
    public const string NextLevelSegmentParameter = "NextLevelSegmentParameter";
    public const string ShelterOpenParameter = "ShelterOpenParameter";
    public const string ShelterCloseParameter = "ShelterCloseParameter";
}
