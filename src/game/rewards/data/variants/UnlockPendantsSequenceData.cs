/// <summary>An A/B variant of the order in which pendants are given.</summary>
public sealed class UnlockPendantsSequenceData : Asset
{
    public List<PendantType> sequenceUnlockPendant = [];
}

public enum UnlockPendantsSequenceDataType
{
    None,
    First,
    Second,
}
