/*
 * Networks as single bits, so one mask can select several.
 */
namespace Modules.MoPub;

[Flags]
public enum MoPubAdapterType
{
    AdColony = 1,
    AdMob = 2,
    Applovin = 4,
    Chartboost = 8,
    Facebook = 16,
    IronSource = 32,
    Vungle = 128,
    UnityAds = 256,
    Mintegral = 512,
    Pangle = 1024,
    /// <summary>
    /// Minus one has every bit set.
    /// </summary>
    All = -1,
}
