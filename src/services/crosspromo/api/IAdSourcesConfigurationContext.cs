using CrossPromo.AdSources;

namespace CrossPromo.ApiClient;

/// <summary>The promotions of each ad type; a type without any has no section.</summary>
public interface IAdSourcesConfigurationContext
{
    IInterstitialAdSourceConfiguration? Interstitial { get; }
    IInGameVideoAdSourceConfiguration? InGameVideo { get; }

    AdType[] AffectedAdTypes =>
        (Interstitial, InGameVideo) switch
        {
            (null, null) => [],
            (_, null) => [AdType.Interstitial],
            (null, _) => [AdType.InGameVideo],
            _ => [AdType.Interstitial, AdType.InGameVideo],
        };
}

public interface IAdSourceConfiguration<T>
    where T : class, ICrossPromoAdData
{
    /// <summary>What the queues are made of, with what tells one promotion from another.</summary>
    PromotionList<T> Promotions { get; }

    IAdImpressionQueue<T> CreateAdImpressionQueue();
}

public interface IInterstitialAdSourceConfiguration : IAdSourceConfiguration<IInterstitialAdData>;

public interface IInGameVideoAdSourceConfiguration : IAdSourceConfiguration<IInGameVideoAdData>;
