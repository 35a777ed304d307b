/// <summary>An A/B variant of the items that the gift bar fills towards.</summary>
public sealed class GiftProgressSequenceData : Asset
{
    public List<GiftItemProgressBase?> giftItemsProgressSequence = [];
}

public enum GiftProgressSequenceDataType
{
    None,
    First,
    Second,
}
