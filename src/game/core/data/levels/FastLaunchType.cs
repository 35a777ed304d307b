/// <summary>When start-up skips the menu and goes straight into a level.</summary>
public enum FastLaunchType
{
    None,
    FirstLaunch,
    EveryLaunch,
}
