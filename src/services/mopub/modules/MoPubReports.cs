/*
 * Links the bridge's static events, which carry reports for all modules, to single implementors.
 * Each implementor calls ForwardTo once from its constructor; a second call for the same one would
 * raise every report twice.
 */
using Modules.Advertising;

namespace Modules.MoPub;

static class MoPubReports
{
    /// <summary>Re-raises the bridge's events for the implementor's own module, for the rest of the run.</summary>
    public static void ForwardTo(EventAdsImplementor implementor)
    {
        VxMoPubManager.OnAdRequested += (module, id) => For(module)?.Invoke_OnAdRequested(id);
        VxMoPubManager.OnAdRespond += (module, delay, result, error, id) =>
            For(module)?.Invoke_OnAdRespond(delay, result, error, id);
        VxMoPubManager.OnImpressionDataReceive += (module, json, id, revenue) =>
            For(module)?.Invoke_OnImpressionDataReceive(json, id, revenue);
        VxMoPubManager.OnMoPubAdShow += (module, result, delay, error, id) =>
            For(module)?.Invoke_OnAdShow(result, delay, error, id);
        VxMoPubManager.OnMoPubAdHide += (module, result, error, id) => For(module)?.Invoke_OnAdHide(result, error, id);
        VxMoPubManager.OnMoPubAdClick += (module, id) => For(module)?.Invoke_OnAdClick(id);
        VxMoPubManager.OnMoPubAdExpire += (module, delay, id) => For(module)?.Invoke_OnAdExpire(delay, id);

        // The module is compared when an event fires and must match exactly. A banner report
        // reaches the banner implementor, while the others get null and skip the call.
        EventAdsImplementor? For(AdModule module) => module == implementor.AdModule ? implementor : null;
    }
}
