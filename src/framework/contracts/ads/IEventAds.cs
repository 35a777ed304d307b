/*
 * Pairs each event with an Invoke_ method that raises it. The Invoke_ methods take the handler's
 * arguments without the service and the module, so the implementor has to know both and add them.
 * The handlers are delegate types of their own, which names their arguments for subscribers.
 */
namespace Modules.General.Abstraction;

/// <summary>The reports of one ad format of one network. Mind the order: an answer has the delay before the result, a show after it.</summary>
public interface IEventAds
{
    delegate void ImpressionHandler(
        IAdvertisingService service,
        AdModule module,
        string impressionJsonData,
        string adIdentifier,
        float revenue
    );

    /// <summary>
    /// A delay of 250 with no ad to show is reported as (250, NotAvailable, ...), after the service
    /// and the module.
    /// </summary>
    delegate void RespondHandler(
        IAdvertisingService service,
        AdModule module,
        int delay,
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    );

    /// <summary>
    /// Here the result leads: the same delay after a successful show is (Success, 250, ...).
    /// </summary>
    delegate void ShowHandler(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType responseResultType,
        int delay,
        string? errorDescription,
        string adIdentifier
    );

    delegate void HideHandler(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    );

    delegate void ExpireHandler(IAdvertisingService service, AdModule module, int delay, string adIdentifier);

    /// <summary>
    /// Serves both OnAdRequested and OnAdClick, so one method subscribed to both cannot tell from
    /// its arguments which of them was raised.
    /// </summary>
    delegate void NoticeHandler(IAdvertisingService service, AdModule module, string adIdentifier);

    event ImpressionHandler? OnImpressionDataReceive;
    event NoticeHandler? OnAdRequested;
    event RespondHandler? OnAdRespond;
    event ShowHandler? OnAdShow;
    event HideHandler? OnAdHide;
    event NoticeHandler? OnAdClick;
    event ExpireHandler? OnAdExpire;

    void Invoke_OnImpressionDataReceive(string impressionJsonData, string adIdentifier, float revenue);

    void Invoke_OnAdRequested(string adIdentifier);

    void Invoke_OnAdRespond(
        int delay,
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    );

    void Invoke_OnAdShow(
        AdActionResultType responseResultType,
        int delay,
        string? errorDescription,
        string adIdentifier
    );

    void Invoke_OnAdHide(AdActionResultType responseResultType, string? errorDescription, string adIdentifier);

    void Invoke_OnAdClick(string adIdentifier);

    void Invoke_OnAdExpire(int delay, string adIdentifier);
}
