/*
 * Wraps the Android plug-in's static methods and sends cross-promotion reports over HTTP.
 * Initialize starts the plug-in once per run and hands it two callbacks, which come back as
 * OnAppsFlyerInit and OnConversionDataReceived. Events, consent and identifiers go through Call
 * and Ask, while impressions and clicks go through Track to the configured endpoints and do not
 * involve the plug-in. All state is static and is cleared by Reset when the run stops.
 */
using System.Net;
using Http;

namespace Modules.AppsFlyer;

/// <summary>The bridge to the plug-in's attribution and analytics. Its events are raised on the main loop.</summary>
public abstract class VxAppsFlyerManager
{
    public enum InitializationStatus
    {
        None = 0,
        Success = 1,
        Failed = 2,
    }

    public const string DefaultCampaignName = "CommonxPromo";

    const string METHOD_INIT = "VxAppsFlyerInit";
    const string METHOD_SET_CONSENT = "VxAppsFlyerSetUserConsent";
    const string METHOD_LOG_RICH_EVENT = "VxAppsFlyerLogRichEvent";
    const string METHOD_GET_USER_ID = "VxAppsFlyerGetUserID";
    const string METHOD_GET_CAMPAIGN_NAME = "VxAppsFlyerGetCampaignName";
    const string METHOD_SET_CUSTOMER_USER_ID = "VxAppsFlyerSetCustomerUserId";
    const float NextTick = 0;

    /// <summary>A report that has not arrived by then is lost, like one the server refused.</summary>
    static readonly HttpLimits TrackingLimits = HttpLimits.Default with { Deadline = TimeSpan.FromSeconds(15) };

    /// <summary>
    /// Read once, by the first Initialize, so SetUserConsent has to come before it to count.
    /// </summary>
    static bool isConsentSpecified;
    static string campaignName = "";

    static VxAppsFlyerManager() => Runtime.Stopped += Reset;

    public static event Action<InitializationStatus>? OnAppsFlyerInit;
    public static event Action? OnConversionDataReceived;

    public static bool IsInitializationStarted { get; private set; }
    public static string ImpressionEndpoint => VxAppsFlyerSettings.Instance.impressionEndpoint;
    public static string ClickEndpoint => VxAppsFlyerSettings.Instance.clickEndpoint;

    /// <summary>Reports consent whatever the answer: the player is asked about personalised ads, not about attribution.</summary>
    public static void SetUserConsent(bool isConsentAvailable)
    {
        Call(METHOD_SET_CONSENT, true);
        isConsentSpecified = true;
    }

    public static void Initialize(bool? isDebug = null) =>
        Initialize(VxAppsFlyerSettings.GetAppsFlyerSettings(isDebug));

    /// <summary>Only the first call of a run does anything, and only it is followed by <see cref="OnAppsFlyerInit"/>.</summary>
    public static void Initialize(AppsFlyerSettings settings)
    {
        if (IsInitializationStarted)
            return;

        // Set before the consent check, so a start that the guard does not admit also uses up the
        // run's single attempt.
        IsInitializationStarted = true;
        if (ConsentGuard.Admits(isConsentSpecified))
            Call(
                METHOD_INIT,
                settings.DeveloperKey,
                settings.IsDebugEnabled,
                VxAndroidJavaCallback.ProxyCallback(TrackingStarted, NextTick),
                VxAndroidJavaCallback.ProxyCallback(ConversionDataReceived, NextTick)
            );
    }

    /// <summary>
    /// The plug-in gets the parameters as a count and two parallel arrays. Keys and Values of an
    /// unchanged dictionary list their entries in the same order, so equal indexes belong together.
    /// Null parameters give a count of 0 and null arrays.
    /// </summary>
    public static void LogRichEvent(string eventName, Dictionary<string, string>? parameters = null) =>
        Call(
            METHOD_LOG_RICH_EVENT,
            eventName,
            parameters?.Count ?? 0,
            parameters?.Keys.ToArray(),
            parameters?.Values.ToArray()
        );

    /// <summary>
    /// A null value is sent as an empty string, so the parameter is always present.
    /// </summary>
    public static void LogEvent(string eventName, string? value = null) =>
        LogRichEvent(eventName, new() { [VxAppsFlyerEvents.PARAM_1] = value ?? "" });

    public static string VxAppsFlyerGetAppsFlyerUID() => Ask(METHOD_GET_USER_ID);

    public static string GetCampaignName()
    {
        // Only a non-empty name is kept. While the plug-in has none to give, each call asks again.
        if (campaignName.Length == 0)
            campaignName = Ask(METHOD_GET_CAMPAIGN_NAME);

        return campaignName;
    }

    public static void SetCustomerUserId(string id) => Call(METHOD_SET_CUSTOMER_USER_ID, id);

    public static void TrackCrossPromoImpression(
        string appId,
        Dictionary<string, string> parameters,
        Action<bool>? callback = null
    ) => Track(ImpressionEndpoint, appId, parameters, callback);

    public static void TrackCrossPromoClick(
        string appId,
        Dictionary<string, string> parameters,
        Action<bool>? callback = null
    ) => Track(ClickEndpoint, appId, parameters, callback);

    static void Call(string method, params object?[] arguments) =>
        VxAndroidJavaSingletone<VxAppsFlyerManager>.CallStatic(method, arguments);

    static string Ask(string method) => VxAndroidJavaSingletone<VxAppsFlyerManager>.CallStatic<string>(method) ?? "";

    /// <summary>
    /// Nothing can await this method, so callers go on at its first real wait and learn the outcome
    /// only from the callback.
    /// </summary>
    static async void Track(
        string endpoint,
        string appId,
        Dictionary<string, string> parameters,
        Action<bool>? callback
    )
    {
        // The client escapes the query, but takes the path as it comes.
        var request = new WebRequestHttpClient(endpoint) { AnswerLimits = TrackingLimits }.Get(
            $"/{Uri.EscapeDataString(appId)}"
        );
        // The parameters are copied into the request before the first await, so the caller may
        // reuse its dictionary afterwards.
        foreach (var (key, value) in parameters)
            request.SetParameter(key, value);

        var isTracked = await IsAccepted(request);
        callback?.Invoke(isTracked);
    }

    /// <summary>
    /// Accepted means an Ok response and nothing else. Another response code, or an
    /// HttpRequestException, gives false, so the callback still runs.
    /// </summary>
    static async Task<bool> IsAccepted(IHttpGetRequest request)
    {
        try
        {
            return (await request.SendAsync()).ResponseCode == HttpResponseCode.Ok;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    /// <summary>
    /// The plug-in's number is cast as it comes: 1 is Success and 2 is Failed.
    /// </summary>
    static void TrackingStarted(int status) => OnAppsFlyerInit?.Invoke((InitializationStatus)status);

    static void ConversionDataReceived(string? name)
    {
        // Stored before the event is raised, so a handler that calls GetCampaignName gets this
        // name without asking the plug-in. A null or empty name becomes the default one.
        campaignName = string.IsNullOrEmpty(name) ? DefaultCampaignName : name;
        OnConversionDataReceived?.Invoke();
    }

    /// <summary>
    /// Static state can outlive a run. Clearing it lets the next run initialize again, and dropping
    /// the event handlers keeps listeners of the finished run from being called.
    /// </summary>
    static void Reset()
    {
        IsInitializationStarted = false;
        isConsentSpecified = false;
        campaignName = "";
        OnAppsFlyerInit = null;
        OnConversionDataReceived = null;
    }
}
