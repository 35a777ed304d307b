/*
 * Puts buttons and state labels for the mediation bridge on the debug overlay and writes the
 * bridge's events to the log. WhenCreated subscribes to the events of VxMoPubManager, while Draw
 * is attached to the overlay just for as long as the component is enabled. Draw calls the bridge's
 * static methods directly, so a press here changes the same shared state that the game uses.
 */
namespace Modules.MoPub;

/// <summary>Drives the mediation bridge by hand from the debug overlay, and logs all that it reports.</summary>
public sealed class TestMoPub : Component
{
    /// <summary>
    /// Subscribed at creation and not at enabling, so events are still logged while the overlay
    /// part is switched off.
    /// </summary>
    protected override void WhenCreated()
    {
        VxMoPubManager.OnUserConsentWindowShowed += () => Log.Info("OnUserConsentWindowShowed");
        VxMoPubManager.OnUserConsentStatusChange += (isConsented, result, error) =>
            Log.Info($"OnUserConsentStatusChange: Consent = {isConsented}; Result = {result}; Error = {error}");
        VxMoPubManager.OnImpressionDataReceive += (module, json, id, revenue) =>
            Report("OnImpressionDataReceive", module, id, $"; Revenue = {revenue}; Data = {json}");
        VxMoPubManager.OnAdRequested += (module, id) => Report("OnAdRequested", module, id);
        // The delay comes before the result here and after it in OnMoPubAdShow. The parameter
        // types are inferred, so swapped names would compile and mislabel the log.
        VxMoPubManager.OnAdRespond += (module, delay, result, error, id) =>
            Report("OnAdRespond", module, id, $"; Result = {result}; Error = {error}; Delay = {delay}");
        VxMoPubManager.OnMoPubAdShow += (module, result, delay, error, id) =>
            Report("OnMoPubAdShow", module, id, $"; Result = {result}; Error = {error}; Delay = {delay}");
        VxMoPubManager.OnMoPubAdHide += (module, result, error, id) =>
            Report("OnMoPubAdHide", module, id, $"; Result = {result}; Error = {error}");
        VxMoPubManager.OnMoPubAdClick += (module, id) => Report("OnMoPubAdClick", module, id);
        VxMoPubManager.OnMoPubAdExpire += (module, delay, id) =>
            Report("OnMoPubAdExpire", module, id, $"; Delay = {delay}");
    }

    protected override void WhenEnabled() => CustomGUI.OnDebugGUI += Draw;

    protected override void WhenDisabled() => CustomGUI.OnDebugGUI -= Draw;

    /// <summary>
    /// The details bring their own leading separator, so an event without any ends cleanly after
    /// the identifier.
    /// </summary>
    static void Report(string name, AdModule module, string id, string details = "") =>
        Log.Info($"{name}: AdType = {module}; AdId = {id}{details}");

    static void Draw()
    {
        // The button grants consent; there is none here to refuse it. Press it before Initialize,
        // which checks whether an answer was given.
        Command("SetUserConsent", () => VxMoPubManager.SetUserConsent(true));
        // Of the overloads, the one without parameters fits the Action, so the stored settings are
        // used.
        Command("Initialize ", VxMoPubManager.Initialize);
        Command("Show Video", VxMoPubManager.ShowVideo);
        Command("Show Interstitial", VxMoPubManager.ShowInterstitial);
        Command("Show Banner", VxMoPubManager.ShowBanner);
        Command("Hide Banner", VxMoPubManager.HideBanner);
        // The bridge is asked anew at each draw, so the labels follow the present state.
        Availability("Video", VxMoPubManager.IsVideoAvailable);
        Availability("Interstitial", VxMoPubManager.IsInterstitialAvailable);
        Availability("Banner", VxMoPubManager.IsBannerAvailable);
        CustomGUI.Label($"Version == {VxMoPubManager.SDKVersion}");
        CustomGUI.Label($"Is Test Mode = {VxMoPubSettings.IsTestModeActive}");
        foreach (var info in VxMoPubSettings.ModuleInfos)
            CustomGUI.Label($"{info.module} key = {info.moduleId}");
    }

    static void Command(string caption, Action run)
    {
        // The overlay is redrawn continually, and the button's return value tells whether it was
        // pressed in this pass.
        if (CustomGUI.Button(caption))
            run();
    }

    static void Availability(string format, bool isAvailable) =>
        CustomGUI.Label($"{format} Available == {(isAvailable ? "TRUE" : "FALSE")}");
}
