/*
 * Binds the generic promotion list and impression queue to in-game video promotions.
 */
using CrossPromo.AdSources;

namespace CrossPromo.ApiClient;

public sealed class InGameVideoAdSourceConfiguration(IEnumerable<IInGameVideoAdData>? adData)
    : AdSourceConfiguration<IInGameVideoAdData>(adData),
        IInGameVideoAdSourceConfiguration;
