namespace Modules.Advertising;

public interface IInterstitial : IEventAds
{
    bool IsInterstitialAvailable { get; }

    /// <summary>Must end in a show report with Error, or in a hide report: until then no other ad is allowed.</summary>
    void ShowInterstitial(string placementName);
}
