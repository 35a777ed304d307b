namespace Modules.General.Abstraction;

/// <summary>Reports cross-promotion to the attribution provider and knows the install's campaign.</summary>
public interface ICrossPromoTracker
{
    event Action? OnConversionDataReceived;

    string CampaignName { get; }

    void Initialize();

    void TrackImpression(ICrossPromoAdData data, string placement, string version);

    void TrackClickAndOpenStore(ICrossPromoAdData data, string placement, string version);

    void TrackAdShow(string eventName, string status, ICrossPromoAdData data, string? isWatched = null);
}
