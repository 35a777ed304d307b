/// <summary>An A/B variant of the order in which themes follow each other.</summary>
public sealed class UnlockThemesSequenceData : Asset
{
    public List<ThemeType> sequenceUnlockThemes = [];
}

public enum UnlockThemesSequenceDataType
{
    None,
    First,
    Second,
}
