/// <summary>An A/B variant of the cycle of levels that end with a gift.</summary>
public sealed class GiftLevelsSequenceData : Asset
{
    public List<CollectionsData.GiftLevel> giftLevels = [];
}

public enum GiftLevelsSequenceDataType
{
    None,
    First,
    Second,
}
