namespace Modules.Advertising;

public interface IRewardedVideo : IEventAds
{
    bool IsVideoAvailable { get; }

    /// <summary>Must end in a show report with Error, or in a hide report: until then no other ad is allowed.</summary>
    void ShowVideo(string placementName);
}
