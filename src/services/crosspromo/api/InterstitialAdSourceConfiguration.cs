/*
 * Binds the generic promotion list and impression queue to interstitial promotions.
 */
using CrossPromo.AdSources;

namespace CrossPromo.ApiClient;

public sealed class InterstitialAdSourceConfiguration(IEnumerable<IInterstitialAdData>? adData)
    : AdSourceConfiguration<IInterstitialAdData>(adData),
        IInterstitialAdSourceConfiguration;
