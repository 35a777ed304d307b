/*
 * Carries remote values that VxMoPubSettings hands to the selected adapters and writes into the ad
 * unit entries.
 */
namespace Modules.MoPub;

/// <summary>Remote replacements for the ad units and network keys. An empty text replaces nothing.</summary>
public sealed class MoPubAbTestKeysData : IAbTestData
{
    public string? moPubRewardedVideoModuleId;
    public string? moPubInterstitialModuleId;
    public string? moPubBannerModuleId;
    public string? adColonyMoPubAdapterAppId;
    /// <summary>
    /// Only null keeps the local zones; an empty array replaces them.
    /// </summary>
    public string[]? adColonyMoPubAdapterAllZoneIds;
    public string? adMobMoPubAdapterApplicationId;
    /// <summary>
    /// Has no unset state: once this object is assigned, false overrides a local true.
    /// </summary>
    public bool adMobMoPubAdapterNpa;
    public string? applovinMoPubAdapterSdkKey;
    public string? chartboostMoPubAdapterAppId;
    public string? chartboostMoPubAdapterAppSignature;
    public string? ironSourceMoPubAdapterApplicationKey;
    public string? mintegralMoPubAdapterAppId;
    public string? mintegralMoPubAdapterAppKey;
    public string? unityAdsMoPubAdapterGameId;
    public string? vungleMoPubAdapterAppId;
    public string? pangleMoPubAdapterAppId;
}
