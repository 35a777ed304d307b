/*
 * Passes ad reports on to CommonEvents, with the module turned into a fixed word and the result
 * into its enum name. Requests, responses and expiries are dropped for banners, while shows,
 * clicks and impression data go out for them too. Availability checks take a longer path: the
 * module must have an interval, and the time of the last event is kept in CustomPrefs under a key
 * made of module and placement. Until the intervals are set, those checks send nothing.
 */
using Modules.Analytics;

namespace Modules.Advertising;

/// <summary>Turns ad reports into analytics events. A banner's constant reloading is left out.</summary>
public sealed class AdAnalyticsTracker
{
    /// <summary>
    /// These words also form part of the keys in LastSendKey, so changing one abandons the send
    /// times already stored under it.
    /// </summary>
    static readonly Dictionary<AdModule, string> moduleToType = new()
    {
        [AdModule.None] = "None",
        [AdModule.Banner] = "banner",
        [AdModule.Interstitial] = "interstitial",
        [AdModule.RewardedVideo] = "video",
    };

    // Availability is polled every frame, so the keys are not built anew each time.
    readonly Dictionary<(AdModule, string), string> lastSendKeys = [];
    /// <summary>
    /// Held by reference, so a later change to the caller's dictionary counts here as well.
    /// </summary>
    Dictionary<AdModule, float> advertisingAvailabilityEventInfo = [];

    /// <summary>Sets the least seconds between two availability events of a placement. A module left out sends none.</summary>
    public void SetAdvertisingAvailabilityEventInfo(Dictionary<AdModule, float> intervals) =>
        advertisingAvailabilityEventInfo = intervals;

    public void SendAdRequested(IAdvertisingService service, AdModule adModule, string adIdentifier)
    {
        if (adModule != AdModule.Banner)
            CommonEvents.SendAdRequest(service.ServiceName, Word(adModule), adIdentifier);
    }

    /// <summary>
    /// The result is sent as the enum member's name, so renaming a member changes the event's data.
    /// </summary>
    public void SendAdRespond(
        IAdvertisingService service,
        AdModule adModule,
        int delay,
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    )
    {
        if (adModule != AdModule.Banner)
            CommonEvents.SendAdRespond(
                service.ServiceName,
                Word(adModule),
                delay,
                responseResultType.ToString(),
                errorDescription,
                adIdentifier
            );
    }

    public void SendImpressionDataReceive(
        IAdvertisingService service,
        AdModule adModule,
        string impressionJsonData,
        string adIdentifier,
        float revenue
    ) => CommonEvents.SendImpressionData(service.ServiceName, impressionJsonData, adIdentifier, revenue);

    public void SendAdShow(
        IAdvertisingService service,
        AdModule adModule,
        AdActionResultType responseResultType,
        int delay,
        string? errorDescription,
        string adIdentifier,
        string placement
    ) =>
        CommonEvents.SendAdShow(
            service.ServiceName,
            Word(adModule),
            responseResultType.ToString(),
            delay,
            errorDescription,
            adIdentifier,
            placement
        );

    public void SendAdClick(IAdvertisingService service, AdModule adModule, string adIdentifier, string placement) =>
        CommonEvents.SendAdClick(service.ServiceName, Word(adModule), adIdentifier, placement);

    public void SendAdExpire(IAdvertisingService service, AdModule adModule, int delay, string adIdentifier)
    {
        if (adModule != AdModule.Banner)
            CommonEvents.SendAdExpire(service.ServiceName, Word(adModule), delay, adIdentifier);
    }

    /// <summary>
    /// The key holds neither the service nor the status, so two services asked about one placement
    /// share its interval, and a change of status within the interval is not reported.
    /// </summary>
    public void SendAdAvailabilityCheck(
        IAdvertisingService service,
        AdModule adModule,
        bool adAvailabilityStatus,
        string placementName
    )
    {
        if (!advertisingAvailabilityEventInfo.TryGetValue(adModule, out var interval))
            return;

        var key = LastSendKey(adModule, placementName);
        var now = Clock.Now;
        // With an interval of 30 and a last event at 12:00:00, a check at 12:00:20 is dropped and
        // one at 12:00:30 is sent.
        if ((now - CustomPrefs.GetDateTime(key)).TotalSeconds < interval)
            return;

        CommonEvents.SendAdAvailabilityCheck(service.ServiceName, Word(adModule), adAvailabilityStatus, placementName);
        // The time moves on a send alone. If dropped checks moved it too, polling every frame
        // would put off the next event for ever.
        CustomPrefs.SetDateTime(key, now, isSaveImmediately: true);
    }

    static string Word(AdModule module) => moduleToType.GetValueOrDefault(module, "");

    /// <summary>
    /// Module RewardedVideo with placement "Shop" gives "last_send_video_Shop"; the string is built
    /// once and then served from the dictionary.
    /// </summary>
    string LastSendKey(AdModule module, string placementName)
    {
        if (!lastSendKeys.TryGetValue((module, placementName), out var key))
            lastSendKeys[(module, placementName)] = key = $"last_send_{Word(module)}_{placementName}";

        return key;
    }
}
