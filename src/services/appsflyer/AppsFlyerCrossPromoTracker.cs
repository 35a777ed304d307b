/*
 * Turns cross-promotion impressions, clicks and shows into calls to VxAppsFlyerManager. The
 * tracking methods first ask for the advertising identifier and do their work in its callback,
 * which may run after they have returned. Impressions and clicks go to the provider's endpoints
 * with the parameters from GetData, while shows are logged as events through the plug-in.
 * Initialize also arranges for the first conversion data to be relayed to this tracker's own
 * event.
 */
namespace Modules.AppsFlyer;

/// <summary>Reports cross-promotion to the attribution provider. Without an advertising identifier it does nothing.</summary>
public sealed class AppsFlyerCrossPromoTracker : ICrossPromoTracker
{
    const string AdIdentifierKey = AdvertisingIdentifier.Key;
    const string StorePage = "market://details?id=";

    public event Action? OnConversionDataReceived;

    public static string EndpointApp => VxAppsFlyerManager.ClickEndpoint;
    public string CampaignName => VxAppsFlyerManager.GetCampaignName();

    /// <summary>
    /// The manager ignores the start if it has already been started, but the subscription is made
    /// either way.
    /// </summary>
    public void Initialize()
    {
        VxAppsFlyerManager.Initialize();
        VxAppsFlyerManager.OnConversionDataReceived += RelayFirstConversion;
    }

    public void TrackImpression(ICrossPromoAdData data, string placement, string version) =>
        WithAdvertisingId(id =>
            VxAppsFlyerManager.TrackCrossPromoImpression(data.StoreId ?? "", GetData(data, id, placement, version))
        );

    public void TrackClickAndOpenStore(ICrossPromoAdData data, string placement, string version) =>
        WithAdvertisingId(id =>
        {
            var storeId = data.StoreId ?? "";
            // The click report runs on by itself, so the store opens without waiting for the
            // server's answer.
            VxAppsFlyerManager.TrackCrossPromoClick(storeId, GetData(data, id, placement, version));
            // The identifier becomes part of a query string, so it is escaped.
            UrlOpener.Open(StorePage + Uri.EscapeDataString(storeId));
        });

    public void TrackAdShow(string eventName, string status, ICrossPromoAdData data, string? isWatched = null) =>
        WithAdvertisingId(id =>
        {
            var parameters = new Dictionary<string, string>
            {
                ["pid"] = "af_cross_promotion",
                ["status"] = status,
                ["ad"] = data.PromotionName ?? "",
                [AdIdentifierKey] = id,
                ["appname"] = data.AppId ?? "",
            };
            // The key is left out when the caller has no watched state to report.
            if (!string.IsNullOrEmpty(isWatched))
                parameters["is_watched"] = isWatched;

            VxAppsFlyerManager.LogRichEvent(eventName, parameters);
        });

    /// <summary>
    /// Missing values become empty strings, so the set of keys is the same for impressions and
    /// clicks. CurrentAppId fills both af_siteid and af_sub5.
    /// </summary>
    static Dictionary<string, string> GetData(
        ICrossPromoAdData data,
        string advertisingId,
        string placement,
        string version
    ) =>
        new()
        {
            ["pid"] = data.MediaSource ?? "",
            ["c"] = data.CampaignName ?? "",
            ["af_c_id"] = data.CampainId ?? "",
            ["af_ad"] = data.PromotionName ?? "",
            ["af_siteid"] = data.CurrentAppId ?? "",
            ["af_sub1"] = version,
            ["af_sub2"] = placement,
            ["af_sub5"] = data.CurrentAppId ?? "",
            ["af_click_lookback"] = data.ClickLookbackPeriod ?? "",
            ["af_viewthrough_lookback"] = data.ViewthroughLookbackPeriod ?? "",
            [AdIdentifierKey] = advertisingId,
        };

    static void WithAdvertisingId(Action<string> track) =>
        AdvertisingIdentifier.Request(id =>
        {
            if (id != null)
                track(id);
        });

    void RelayFirstConversion()
    {
        // Unsubscribing before raising the event makes one Initialize call relay at most one
        // conversion.
        VxAppsFlyerManager.OnConversionDataReceived -= RelayFirstConversion;
        OnConversionDataReceived?.Invoke();
    }
}
