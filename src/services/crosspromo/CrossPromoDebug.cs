/*
 * Prefixes cross-promotion messages with their tags and passes them to the shared debug log only
 * while the settings' debug flag is on.
 */
using CrossPromo.ApiClient.V2;

namespace CrossPromo;

/// <summary>The module's diagnostic log, silent unless its settings ask for it.</summary>
public static class CrossPromoDebug
{
    public static void Log(string message) => Log("", message);

    /// <summary>
    /// The flag is read on each call. ReloadWaterfall's message, for instance, prints as
    /// "[CrossPromo][CrossPromoService] :: ReloadWaterfall."
    /// </summary>
    public static void Log(string tag, string message)
    {
        if (CrossPromoSettings.Instance.IsDebug)
            CustomDebug.Log($"{Tags.CrossPromo}{tag} :: {message}");
    }

    public static class Tags
    {
        public const string ApiClient = "[ApiClient - V2]";
        public const string ContentProvider = "[ContentProvider]";
        public const string CrossPromo = "[CrossPromo]";
        public const string Interstitial = "[Interstitial]";
        public const string VideoPlayer = "[VideoPlayer]";
        public const string Service = "[CrossPromoService]";
        public const string AdSource = "[Ad Source]";
        public const string WebView = "[Web View]";
    }
}
