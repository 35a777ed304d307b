/// <summary>An A/B variant of the order in which weapons are given.</summary>
public sealed class UnlockWeaponsSequenceData : Asset
{
    public List<WeaponType> sequenceUnlockWeapons = [];
}

public enum UnlockWeaponsSequenceDataType
{
    None,
    First,
    Second,
}
