namespace Modules.General.Abstraction;

/// <summary>An ad format. The values cross the native bridge as plain integers.</summary>
[Flags]
public enum AdModule
{
    None = 0,
    RewardedVideo = 1,
    Interstitial = 2,
    Banner = 4,
}
