namespace Modules.Advertising;

public interface IBanner : IEventAds
{
    bool IsBannerAvailable { get; }

    void ShowBanner(string placementName);

    /// <summary>Takes effect at once and needs no report.</summary>
    void HideBanner();
}
