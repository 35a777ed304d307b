namespace CrossPromo.AdSources;

/// <summary>Where in the game a video panel sits.</summary>
[Flags]
public enum Placement
{
    None = 0,
    InGame = 1,
    MainMenu = 2,
    StartLevel = 4,
    FinishLevel = 8,
    RewardedWindow = 16,
}
