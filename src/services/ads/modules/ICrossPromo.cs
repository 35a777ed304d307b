/*
 * Describes a cross-promotion, which unlike IInterstitial is shown without being told the
 * placement.
 */
namespace Modules.Advertising;

public interface ICrossPromo : IEventAds
{
    bool IsInterstitialAvailable { get; }

    /// <summary>
    /// Must end in a show report with Error, or in a hide report, because CrossPromoController
    /// refuses new requests until then.
    /// </summary>
    void ShowInterstitial();
}
