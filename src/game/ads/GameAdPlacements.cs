using Modules.Advertising;

/// <summary>The game's own interstitial placements and the rules they go by.</summary>
public static class GameAdPlacements
{
    public static List<AdAvailabilityParameter> Parameters(AdsLimiter limiter) =>
        [
            Rule(CustomAdParametersType.NextLevelSegmentParameter, () => Ab.isNeedShowInterstitialBetweenLevelSegments),
            Rule(CustomAdParametersType.ShelterOpenParameter, () => Ab.isNeedShowInterstitialOnShelterOpen),
            Rule(CustomAdParametersType.ShelterCloseParameter, () => Ab.isNeedShowInterstitialOnShelterClose),
            // By its name this replaces the ad manager's own delay rule in every placement.
            Rule(AdAvailabilityParameterType.DelayBetweenInterstitials, () => limiter.IsEnoughTimePassed),
        ];

    public static List<AdPlacementModel> Placements() =>
        [
            Placement(CustomAdPlacementType.NextLevelSegment, CustomAdParametersType.NextLevelSegmentParameter),
            Placement(CustomAdPlacementType.ShelterOpen, CustomAdParametersType.ShelterOpenParameter),
            Placement(CustomAdPlacementType.ShelterClose, CustomAdParametersType.ShelterCloseParameter),
        ];

    /// <summary>Shows an interstitial if the placement allows one now. The callback runs once either way.</summary>
    public static void OfferInterstitial(string placement, Action<AdActionResultType> callback)
    {
        if (
            Locator.AdvertisingManager is { } ads
            && ads.IsAdModuleByPlacementAvailable(AdModule.Interstitial, placement)
        )
            ads.TryShowAdByModule(AdModule.Interstitial, placement, callback);
        else
            callback(AdActionResultType.NotAvailable);
    }

    static QuorbAbData Ab => GameManager.Instance.QuorbAbTestData;

    static AdAvailabilityParameter Rule(string name, Func<bool> allows) =>
        new(AdModule.Interstitial, name, _ => allows());

    static AdPlacementModel Placement(string name, string rule) =>
        new(AdModule.Interstitial, name, AdPlacementType.DefaultPlacement, [rule]);
}
