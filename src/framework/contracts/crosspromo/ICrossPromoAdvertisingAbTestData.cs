namespace Modules.General.Abstraction;

/// <summary>How often a cross-promotion takes the place of an interstitial.</summary>
public interface ICrossPromoAdvertisingAbTestData : IAdvertisingAbTestData
{
    /// <summary>Every how-manyth interstitial is a cross-promotion.</summary>
    int xPromoIntersititalPresentationOffset { get; set; }
    int xPromoInterstitialMaxPerDay { get; set; }

    /// <summary>Which interstitial of a run, counted from 1, is the first cross-promotion.</summary>
    int xPromoFirstInterstitialShowNumber { get; set; }
}
