/// <summary>A designer's settings for the rate prompt. The game asks by its remote values instead, so nothing reads it.</summary>
public sealed class RateUsData : Asset
{
    public int firstLevelToShowAfter;
    public int levelsShowDelay;
    public bool isRateUsEnable = true;

    public bool IsRateUsEnabled => isRateUsEnable;
    public int FirstLevelToShowAfter => firstLevelToShowAfter;
    public int LevelsShowDelay => levelsShowDelay;

    public void SetEnableRateUs(bool isEnabled) => isRateUsEnable = isEnabled;

    /// <param name="firstLevelToShowAfter">The first level after which the prompt may appear.</param>
    /// <param name="showAfterCountLevel">How many levels pass between two prompts.</param>
    public void UpdateShowSettings(int firstLevelToShowAfter, int showAfterCountLevel)
    {
        this.firstLevelToShowAfter = firstLevelToShowAfter;
        levelsShowDelay = showAfterCountLevel;
    }
}
