/*
 * Links a network's code to the controllers. The network's subclass calls an Invoke_ method when
 * something happens to its ad, and the matching event passes it on with the service and AdModule
 * added. AdvertisingController subscribes to these events and keeps its state by them.
 */
namespace Modules.Advertising;

/// <summary>One ad format of one network: raises that format's reports in its service's name.</summary>
public abstract class EventAdsImplementor(IAdvertisingService service) : IEventAds
{
    /// <summary>
    /// Sent as the first argument of each report. AdvertisingController compares it with its listed
    /// services to find the one that answered, so it must be the same instance that was given to
    /// Initialize.
    /// </summary>
    protected readonly IAdvertisingService advertisingService = service;

    public event IEventAds.ImpressionHandler? OnImpressionDataReceive;
    public event IEventAds.NoticeHandler? OnAdRequested;
    public event IEventAds.RespondHandler? OnAdRespond;
    public event IEventAds.ShowHandler? OnAdShow;
    public event IEventAds.HideHandler? OnAdHide;
    public event IEventAds.NoticeHandler? OnAdClick;
    public event IEventAds.ExpireHandler? OnAdExpire;

    /// <summary>
    /// Labels each report, so listeners see this value and not the implementor's type.
    /// </summary>
    public abstract AdModule AdModule { get; }

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses need these methods. An
    /// override that leaves out the base call silences the report.
    /// </summary>
    public virtual void Invoke_OnImpressionDataReceive(string impressionJsonData, string adIdentifier, float revenue) =>
        OnImpressionDataReceive?.Invoke(advertisingService, AdModule, impressionJsonData, adIdentifier, revenue);

    public virtual void Invoke_OnAdRequested(string adIdentifier) =>
        OnAdRequested?.Invoke(advertisingService, AdModule, adIdentifier);

    public virtual void Invoke_OnAdRespond(
        int delay,
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    ) => OnAdRespond?.Invoke(advertisingService, AdModule, delay, responseResultType, errorDescription, adIdentifier);

    /// <summary>
    /// For a full-screen ad an Error here ends the request, while a success must be followed by
    /// Invoke_OnAdHide.
    /// </summary>
    public virtual void Invoke_OnAdShow(
        AdActionResultType responseResultType,
        int delay,
        string? errorDescription,
        string adIdentifier
    ) => OnAdShow?.Invoke(advertisingService, AdModule, responseResultType, delay, errorDescription, adIdentifier);

    public virtual void Invoke_OnAdHide(
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    ) => OnAdHide?.Invoke(advertisingService, AdModule, responseResultType, errorDescription, adIdentifier);

    public virtual void Invoke_OnAdClick(string adIdentifier) =>
        OnAdClick?.Invoke(advertisingService, AdModule, adIdentifier);

    public virtual void Invoke_OnAdExpire(int delay, string adIdentifier) =>
        OnAdExpire?.Invoke(advertisingService, AdModule, delay, adIdentifier);
}
