/*
 * Runs the life of one ad format that its subclasses share. Initialize hooks up each service that
 * supports the format, and a service joins advertisingServiceInfos once it reports a successful
 * start. A subclass picks a service with TryFindReady, sets IsShowing and has the implementor show
 * its ad. The reports come back through the AdvertisingService_ handlers, which log them, feed
 * analytics, and where needed reset IsShowing, answer the stored callback and raise this class's
 * own events. AdvertisingPlacement, IsShowing and advertisingHideCallback describe a single
 * request, so they must be set before the ad is presented.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Advertising;

/// <summary>Drives one ad format across all services, and passes their reports to analytics and to the manager.</summary>
public abstract class AdvertisingController<T>
    where T : EventAdsImplementor
{
    /// <summary>
    /// Reported as the placement until a request sets one, for example when a banner is shown
    /// without a name.
    /// </summary>
    const string NoPlacement = "EMPTY_PLACEMENT";

    // Cross-promotion sends its own answer, show and click events.
    const string CrossPromoServiceName = "crosspromo";

    /// <summary>
    /// Holds started services only, in the order of their success reports, which is also the order
    /// of preference in TryFindReady.
    /// </summary>
    protected readonly List<AdvertisingServiceInfo<T>> advertisingServiceInfos = [];
    protected AdAnalyticsTracker analyticsTracker = null!;

    /// <summary>The caller's callback. It stays until the next request replaces it.</summary>
    protected Action<AdActionResultType>? advertisingHideCallback;

    /// <summary>Module, delay, result, error description, ad identifier.</summary>
    public event Action<AdModule, int, AdActionResultType, string?, string>? OnAdRespond;

    /// <summary>Module, result, delay, error description, ad identifier, placement.</summary>
    public event Action<AdModule, AdActionResultType, int, string?, string, string>? OnAdShow;

    /// <summary>Module, result, error description, ad identifier.</summary>
    public event Action<AdModule, AdActionResultType, string?, string>? OnAdHide;

    /// <summary>Module, ad identifier, placement.</summary>
    public event Action<AdModule, string, string>? OnAdClick;

    /// <summary>The placement of the current or last request.</summary>
    public string AdvertisingPlacement { get; set; } = NoPlacement;
    /// <summary>
    /// Subclasses raise it before they present an ad. A failed show or a hide report drops it here;
    /// without either, a full-screen format would refuse each later request.
    /// </summary>
    public bool IsShowing { get; protected set; }

    /// <summary>
    /// Must run before the services finish starting, because only their start report adds them to
    /// the list. It must also run once: a second call with the same services would subscribe again
    /// and double each report.
    /// </summary>
    public void Initialize(IAdvertisingService[] advertisingServices, AdAnalyticsTracker adAnalyticsTracker)
    {
        analyticsTracker = adAnalyticsTracker;
        foreach (var service in advertisingServices)
        {
            // A service without this format is left out entirely, so its start is not watched
            // either.
            if (ImplementorOf(service) is not { } implementor)
                continue;

            service.OnServiceInitialized += Service_OnServiceInitialized;
            // Subscribed before the start is known, so that reports raised while the service
            // starts are not lost.
            SubscribeOnServiceEvents(implementor);
        }
    }

    protected abstract bool IsReady(T implementor);

    /// <summary>Asks the services in the order they started, up to the first that has an ad.</summary>
    protected virtual bool TryFindReady(string placementName, [NotNullWhen(true)] out AdvertisingServiceInfo<T>? ready)
    {
        ready = null;
        foreach (var info in advertisingServiceInfos)
        {
            // Each service asked sends one availability event, whatever the answer. If the second
            // of three is ready, two events go out and the third service is not asked.
            var isReady = IsReady(info.controlledElement);
            analyticsTracker.SendAdAvailabilityCheck(
                info.advertisingService,
                info.controlledElement.AdModule,
                isReady,
                placementName
            );
            if (!isReady)
                continue;

            ready = info;
            return true;
        }

        return false;
    }

    /// <summary>
    /// An override should call this one, or the format's reports reach neither analytics nor the
    /// callback.
    /// </summary>
    protected virtual void SubscribeOnServiceEvents(T implementor)
    {
        implementor.OnAdRequested += AdvertisingService_OnAdRequested;
        implementor.OnAdRespond += AdvertisingService_OnAdRespond;
        implementor.OnAdShow += AdvertisingService_OnAdShow;
        implementor.OnAdHide += AdvertisingService_OnAdHide;
        implementor.OnAdClick += AdvertisingService_OnAdClick;
        implementor.OnAdExpire += AdvertisingService_OnAdExpire;
        implementor.OnImpressionDataReceive += AdvertisingService_OnImpressionDataReceive;
    }

    protected virtual void AdvertisingService_OnAdShow(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType result,
        int delay,
        string? errorDescription,
        string adIdentifier
    )
    {
        CustomDebug.Log(
            $"On {service.ServiceName} AdShow: AdType = {module}; AdId = {adIdentifier}; Result = {result}; "
                + $"Error: {errorDescription}; Delay = {delay}"
        );
        if (IsTracked(service))
            analyticsTracker.SendAdShow(
                service,
                module,
                result,
                delay,
                errorDescription,
                adIdentifier,
                AdvertisingPlacement
            );

        // A failed show is answered now instead of waiting for a hide report. The flag drops
        // first, so that the callback can request another ad at once. After a success the callback
        // stays stored until AdvertisingService_OnAdHide.
        if (result == AdActionResultType.Error)
        {
            IsShowing = false;
            advertisingHideCallback?.Invoke(result);
        }

        OnAdShow?.Invoke(module, result, delay, errorDescription, adIdentifier, AdvertisingPlacement);
    }

    /// <summary>
    /// Matches by type, so a network's own subclass of T counts. Only the first match is used, and
    /// null means that the service lacks this format.
    /// </summary>
    static T? ImplementorOf(IAdvertisingService service) => service.SupportedAdsModules.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Guards answers, shows and clicks only. Requests, expiries and impression data go to
    /// analytics for cross-promotion too, and state and events are handled alike for both.
    /// </summary>
    static bool IsTracked(IAdvertisingService service) => service.ServiceName != CrossPromoServiceName;

    void Service_OnServiceInitialized(IInitializable initializable, InitializationStatus status)
    {
        // The subscription survives a failed start, so a later successful attempt still adds the
        // service.
        if (status != InitializationStatus.Success)
            return;

        // Dropped on success, so that a repeated start report cannot list the service twice.
        initializable.OnServiceInitialized -= Service_OnServiceInitialized;
        if (initializable is IAdvertisingService service && ImplementorOf(service) is { } implementor)
            advertisingServiceInfos.Add(new AdvertisingServiceInfo<T>(service, implementor));
    }

    void AdvertisingService_OnAdRequested(IAdvertisingService service, AdModule module, string adIdentifier)
    {
        CustomDebug.Log($"On {service.ServiceName} AdRequested: AdType = {module}; AdId = {adIdentifier}");
        analyticsTracker.SendAdRequested(service, module, adIdentifier);
    }

    void AdvertisingService_OnAdRespond(
        IAdvertisingService service,
        AdModule module,
        int delay,
        AdActionResultType result,
        string? errorDescription,
        string adIdentifier
    )
    {
        CustomDebug.Log(
            $"On {service.ServiceName} AdRespond: AdType = {module}; AdId = {adIdentifier}; Result = {result}; "
                + $"Error: {errorDescription}; Delay = {delay}"
        );
        // A failed answer keeps the identifier of the last good one: after a success with "a" and
        // then an error, unitId is still "a". A service that answers before it is listed is passed
        // over here, yet its answer still reaches analytics and listeners.
        if (
            result == AdActionResultType.Success
            && advertisingServiceInfos.Find(info => info.advertisingService == service) is { } answering
        )
            answering.unitId = adIdentifier;

        if (IsTracked(service))
            analyticsTracker.SendAdRespond(service, module, delay, result, errorDescription, adIdentifier);

        OnAdRespond?.Invoke(module, delay, result, errorDescription, adIdentifier);
    }

    void AdvertisingService_OnAdHide(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType result,
        string? errorDescription,
        string adIdentifier
    )
    {
        CustomDebug.Log(
            $"On {service.ServiceName} AdHide: AdType = {module}; "
                + $"AdId = {adIdentifier}; Result = {result}; Error: {errorDescription};"
        );
        // Dropped before listeners and the callback run, so that either may start the next ad from
        // inside its call.
        IsShowing = false;

        // Taken first: a listener may make the next request, which must not be answered with this ad's result.
        var callback = advertisingHideCallback;
        OnAdHide?.Invoke(module, result, errorDescription, adIdentifier);
        callback?.Invoke(result);
    }

    void AdvertisingService_OnAdClick(IAdvertisingService service, AdModule module, string adIdentifier)
    {
        CustomDebug.Log($"On {service.ServiceName} AdClick: AdType = {module}; AdId = {adIdentifier};");
        if (IsTracked(service))
            analyticsTracker.SendAdClick(service, module, adIdentifier, AdvertisingPlacement);

        OnAdClick?.Invoke(module, adIdentifier, AdvertisingPlacement);
    }

    void AdvertisingService_OnAdExpire(IAdvertisingService service, AdModule module, int delay, string adIdentifier)
    {
        CustomDebug.Log(
            $"On {service.ServiceName} AdExpire: AdType = {module}; AdId = {adIdentifier}; Delay = {delay}"
        );
        analyticsTracker.SendAdExpire(service, module, delay, adIdentifier);
    }

    void AdvertisingService_OnImpressionDataReceive(
        IAdvertisingService service,
        AdModule module,
        string impressionJsonData,
        string adIdentifier,
        float revenue
    )
    {
        CustomDebug.Log($"On {service.ServiceName} ImpressionDataReceive: AdType = {module}; AdId = {adIdentifier};");
        analyticsTracker.SendImpressionDataReceive(service, module, impressionJsonData, adIdentifier, revenue);
    }
}
