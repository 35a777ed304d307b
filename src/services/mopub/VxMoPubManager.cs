/*
 * Passes the game's ad calls to static methods of the Android plug-in and turns its callbacks into
 * typed events. SetUserConsent comes first, then Initialize, which checks the consent, registers
 * the ad callbacks and sends the settings in one call; after that the Show methods ask for
 * availability before they act. The callbacks bring plain integers and strings, and the private
 * handlers at the end cast them to enums before raising the events. All state is static, and Reset
 * clears it when the runtime stops.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Modules.MoPub;

/// <summary>The bridge to the plug-in's ad mediation. Its events are raised on the main loop.</summary>
public abstract class VxMoPubManager
{
    /// <summary>
    /// These names are looked up in the plug-in at run time, so a misspelt one compiles and fails
    /// at the call.
    /// </summary>
    const string METHOD_INIT = "VxMoPubManagerInit";
    const string METHOD_SET_USER_CONSENT = "VxMoPubSetUserConsent";
    const string METHOD_SET_CORE_CALLBACKS = "VxMoPubSetCoreCallbacks";
    const string METHOD_SET_AD_CALLBACKS = "VxMoPubSetAdCallbacks";
    const string METHOD_IS_VIDEO_AVAILABLE = "VxMoPubManagerIsVideoAvailable";
    const string METHOD_IS_INTERSTITIAL_AVAILABLE = "VxMoPubManagerIsInterstitialAvailable";
    const string METHOD_IS_BANNER_AVAILABLE = "VxMoPubBannerAvailable";
    const string METHOD_SHOW_VIDEO = "VxMoPubManagerShowVideo";
    const string METHOD_SHOW_INTERSTITIAL = "VxMoPubManagerShowInterstitial";
    const string METHOD_SHOW_BANNER = "VxMoPubShowBanner";
    const string METHOD_HIDE_BANNER = "VxMoPubHideBanner";
    const string METHOD_GET_VERSION = "VxMoPubManagerVersion";

    // A path at any depth, as the impression data's own documentation writes it.
    const string RevenueJsonParameterName = "//publisher_revenue";
    const float NextTick = 0;

    /// <summary>
    /// Tells that an answer was given, not which: a refusal sets it too.
    /// </summary>
    static bool isConsentSpecified;

    /// <summary>
    /// Runs once, before the first use of the class, so Reset is registered a single time however
    /// often the bridge is initialised.
    /// </summary>
    static VxMoPubManager() => Runtime.Stopped += Reset;

    public static event Action? OnUserConsentWindowShowed;

    /// <summary>Whether there is consent, result, error description. The first notice ends the start-up.</summary>
    public static event Action<bool, AdActionResultType, string?>? OnUserConsentStatusChange;

    /// <summary>Module, impression JSON, ad identifier, revenue.</summary>
    public static event Action<AdModule, string, string, float>? OnImpressionDataReceive;
    public static event Action<AdModule, string>? OnAdRequested;

    /// <summary>Module, delay, result, error description, ad identifier.</summary>
    public static event Action<AdModule, int, AdActionResultType, string?, string>? OnAdRespond;

    /// <summary>Module, result, delay, error description, ad identifier.</summary>
    public static event Action<AdModule, AdActionResultType, int, string?, string>? OnMoPubAdShow;

    /// <summary>Module, result, error description, ad identifier.</summary>
    public static event Action<AdModule, AdActionResultType, string?, string>? OnMoPubAdHide;
    public static event Action<AdModule, string>? OnMoPubAdClick;

    /// <summary>Module, delay, ad identifier.</summary>
    public static event Action<AdModule, int, string>? OnMoPubAdExpire;

    /// <summary>
    /// Written before OnUserConsentStatusChange is raised, so a handler can read the exact status
    /// behind the event's plain yes or no.
    /// </summary>
    public static MoPubConsentStatus CurrentConsentStatus { get; set; }
    /// <summary>
    /// This and the other availability properties ask the plug-in at every read; nothing is cached
    /// here.
    /// </summary>
    public static bool IsVideoAvailable => Ask<bool>(METHOD_IS_VIDEO_AVAILABLE);
    public static bool IsInterstitialAvailable => Ask<bool>(METHOD_IS_INTERSTITIAL_AVAILABLE);
    public static bool IsBannerAvailable => Ask<bool>(METHOD_IS_BANNER_AVAILABLE);
    public static string? SDKVersion => Ask<string>(METHOD_GET_VERSION);

    /// <summary>Must come before <see cref="Initialize()"/>. The privacy manager finds it by name.</summary>
    public static void SetUserConsent(bool isConsentAvailable)
    {
        // The flag follows the call, so an exception from the plug-in leaves consent unspecified.
        Call(METHOD_SET_USER_CONSENT, isConsentAvailable);
        isConsentSpecified = true;
    }

    public static void Initialize() => Initialize(VxMoPubSettings.GetMoPubSettings());

    public static void InitializeWithABTestData(MoPubAbTestKeysData keys)
    {
        // The keys are stored first, because Initialize reads the settings straight afterwards.
        VxMoPubSettings.SetAbTestKeysData(keys);
        Initialize();
    }

    public static void Initialize(MoPubSettings settings)
    {
        // The guard is told whether the player has answered or the settings have the plug-in show
        // its own consent dialog. When it does not admit the start, the method returns before any
        // call to the plug-in, and no event reports it.
        if (!ConsentGuard.Admits(isConsentSpecified || settings.IsNeedShowUserConsentDialog))
            return;

        var modules = settings.GetModules();
        // Registered before the start, so that an early ad event finds its handler. With no
        // modules the ad callbacks are left out, but the start still goes ahead and the consent
        // callbacks are still passed.
        if (modules.Length > 0)
            SetCallbacks();

        var banner = settings.BannerSettings;
        // The arguments travel as plain objects by position, so the compiler cannot notice a
        // changed order. Enums and flags are sent as integers, true as 1 and false as 0, and the
        // custom banner size loses its fraction: 320.9 becomes 320.
        Call(
            METHOD_INIT,
            Array.ConvertAll(modules, module => (int)module),
            settings.GetModuleIds(),
            settings.GetCustomAdaptersNames(),
            AdapterJson(settings),
            (int)banner.sizeType,
            (int)banner.position,
            (int)banner.customBannerSize.X,
            (int)banner.customBannerSize.Y,
            Convert.ToInt32(banner.isNeedUseSafeArea),
            Convert.ToInt32(settings.IsTestModeActive),
            Convert.ToInt32(settings.IsNeedShowUserConsentDialog),
            VxAndroidJavaCallback.ProxyCallback(ConsentStatusChanged, NextTick),
            VxAndroidJavaCallback.ProxyCallback(ConsentWindowShowed, NextTick)
        );
    }

    public static void ShowVideo()
    {
        // Without an available ad the call ends silently; the caller gets neither a result nor an
        // event from here.
        if (IsVideoAvailable)
            Call(METHOD_SHOW_VIDEO);
    }

    public static void ShowInterstitial()
    {
        if (IsInterstitialAvailable)
            Call(METHOD_SHOW_INTERSTITIAL);
    }

    public static void ShowBanner()
    {
        if (IsBannerAvailable)
            Call(METHOD_SHOW_BANNER);
    }

    public static void HideBanner() => Call(METHOD_HIDE_BANNER);

    /// <summary>
    /// The class serves as a type argument here, which C# does not allow for a static class; that
    /// is why it must stay abstract although its members are static.
    /// </summary>
    static void Call(string method, params object?[] arguments) =>
        VxAndroidJavaSingletone<VxMoPubManager>.CallStatic(method, arguments);

    static T? Ask<T>(string method) => VxAndroidJavaSingletone<VxMoPubManager>.CallStatic<T>(method);

    static void SetCallbacks()
    {
        // The order of the callbacks tells the plug-in which is which, here and in the call below.
        Call(
            METHOD_SET_CORE_CALLBACKS,
            VxAndroidJavaCallback.ProxyCallback(ImpressionDataReceive, NextTick),
            VxAndroidJavaCallback.ProxyCallback(AdRequested, NextTick),
            VxAndroidJavaCallback.ProxyCallback(AdRespond, NextTick)
        );
        Call(
            METHOD_SET_AD_CALLBACKS,
            VxAndroidJavaCallback.ProxyCallback(AdShow, NextTick),
            VxAndroidJavaCallback.ProxyCallback(AdHide, NextTick),
            VxAndroidJavaCallback.ProxyCallback(AdClick, NextTick),
            VxAndroidJavaCallback.ProxyCallback(AdExpire, NextTick)
        );
    }

    static string AdapterJson(MoPubSettings settings)
    {
        var selected = settings.GetAllSelectedModules();
        // Keeps the adapters that support a selected module on Android, keyed by configuration
        // class name. Two adapters with the same name would make ToDictionary throw, so the names
        // must be unique among those kept.
        var configurations = settings
            .Adapters.Where(adapter => adapter.IsAdapterSupported(selected, MoPubAdapterPlatform.Android))
            .ToDictionary(
                adapter => adapter.GetAdapterConfigurationClassName(),
                adapter => adapter.AdapterDictionaryInfo
            );
        return TypedJson.Json.Serialize(configurations);
    }

    static float RevenueOf(string? impressionJsonData)
    {
        try
        {
            // The leading slashes are cut off and the rest becomes the JSONPath
            // $..publisher_revenue, which searches at any depth. From
            // {"a":{"publisher_revenue":0.012}} it takes 0.012, and with several matches the first
            // counts. A null input is parsed as empty text, which throws a JsonException and so
            // gives 0.
            var member = JToken
                .Parse(impressionJsonData ?? "")
                .SelectTokens("$.." + RevenueJsonParameterName.TrimStart('/'))
                .FirstOrDefault();
            // The invariant culture is needed on both sides: on a device with a decimal comma 0.5
            // could turn into "0,5" and be misread. A missing member, or one that is an object or
            // array, gives null and so 0, while a number in quotes is still read.
            var text = (member as JValue)?.ToString(CultureInfo.InvariantCulture);
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var revenue)
                ? revenue
                : 0;
        }
        catch (JsonException)
        {
            // The impression still counts.
            return 0;
        }
    }

    static void ConsentWindowShowed() => OnUserConsentWindowShowed?.Invoke();

    static void ConsentStatusChanged(int consentStatus, int responseType, string? errorDescription)
    {
        CurrentConsentStatus = (MoPubConsentStatus)consentStatus;
        // Unknown counts as consent along with the potential whitelist, so 0, 3 and 4 give true,
        // while 1 and 2 give false.
        var isConsented =
            CurrentConsentStatus
            is MoPubConsentStatus.StatusConsented
                or MoPubConsentStatus.StatusPotentialWhitelist
                or MoPubConsentStatus.StatusUnknown;
        OnUserConsentStatusChange?.Invoke(isConsented, (AdActionResultType)responseType, errorDescription);
    }

    /// <summary>
    /// The JSON is passed on unchanged beside the revenue read from it, so listeners can take other
    /// values from it themselves.
    /// </summary>
    static void ImpressionDataReceive(int adType, string impressionJsonData, string adIdentifier) =>
        OnImpressionDataReceive?.Invoke(
            (AdModule)adType,
            impressionJsonData,
            adIdentifier,
            RevenueOf(impressionJsonData)
        );

    /// <summary>
    /// The casts here and below check nothing: a number without an enum member goes through as an
    /// unnamed value, so a listener's switch needs a default.
    /// </summary>
    static void AdRequested(int adType, string adIdentifier) => OnAdRequested?.Invoke((AdModule)adType, adIdentifier);

    /// <summary>
    /// The plug-in sends the delay before the response here but after it in AdShow. Both are
    /// integers, so a mix-up would compile and yield wrong results.
    /// </summary>
    static void AdRespond(int adType, int adDelay, int adResponseType, string? errorDescription, string adIdentifier) =>
        OnAdRespond?.Invoke(
            (AdModule)adType,
            adDelay,
            (AdActionResultType)adResponseType,
            errorDescription,
            adIdentifier
        );

    static void AdShow(int adType, int adResponseType, int adDelay, string? errorDescription, string adIdentifier) =>
        OnMoPubAdShow?.Invoke(
            (AdModule)adType,
            (AdActionResultType)adResponseType,
            adDelay,
            errorDescription,
            adIdentifier
        );

    static void AdHide(int adType, int adResponseType, string? errorDescription, string adIdentifier) =>
        OnMoPubAdHide?.Invoke((AdModule)adType, (AdActionResultType)adResponseType, errorDescription, adIdentifier);

    static void AdClick(int adType, string adIdentifier) => OnMoPubAdClick?.Invoke((AdModule)adType, adIdentifier);

    static void AdExpire(int adType, int delay, string adIdentifier) =>
        OnMoPubAdExpire?.Invoke((AdModule)adType, delay, adIdentifier);

    /// <summary>
    /// Setting the events to null drops every subscriber, including those that never unsubscribe,
    /// such as the debug overlay's. Whoever wants events in a later run has to subscribe again.
    /// </summary>
    static void Reset()
    {
        // The next start needs a fresh SetUserConsent, or settings that ask for the dialog, to
        // give the guard the same answer.
        isConsentSpecified = false;
        CurrentConsentStatus = MoPubConsentStatus.StatusUnknown;
        OnUserConsentWindowShowed = null;
        OnUserConsentStatusChange = null;
        OnImpressionDataReceive = null;
        OnAdRequested = null;
        OnAdRespond = null;
        OnMoPubAdShow = null;
        OnMoPubAdHide = null;
        OnMoPubAdClick = null;
        OnMoPubAdExpire = null;
    }
}
