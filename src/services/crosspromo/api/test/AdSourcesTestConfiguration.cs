/*
 * Parses a hand-written JSON text into the same kind of configuration that the server's answer
 * gives, with one section per ad type found.
 */
using Newtonsoft.Json.Linq;

namespace CrossPromo.ApiClient.Test;

/// <summary>Hand-written waterfalls, kept in their order: {"adSources": {"interstitial": {"waterfall": {"items": [...]}}}}.</summary>
public sealed class AdSourcesTestConfiguration : IAdSourcesConfigurationContext
{
    public AdSourcesTestConfiguration(string json)
    {
        var root = JObject.Parse(json);
        // A section that is absent or no object leaves its property null, so its ad type does not
        // count as affected.
        if (root.SelectToken("adSources.interstitial") is JObject interstitial)
            Interstitial = new InterstitialAdSourceConfiguration(Items<InterstitialAdData>(interstitial));
        if (root.SelectToken("adSources.inGameVideo") is JObject inGameVideo)
            InGameVideo = new InGameVideoAdSourceConfiguration(Items<InGameVideoAdData>(inGameVideo));
    }

    public IInterstitialAdSourceConfiguration? Interstitial { get; }
    public IInGameVideoAdSourceConfiguration? InGameVideo { get; }

    /// <summary>
    /// Without an items array this gives null and not an empty list; the section is still created.
    /// </summary>
    static List<T>? Items<T>(JObject section) =>
        (section.SelectToken("waterfall.items") as JArray)?.ToObject<List<T>>();
}
