using CrossPromo.AdSources;

namespace CrossPromo;

/// <summary>The looks and timing of the two views. Delays are in seconds.</summary>
public interface ICrossPromoAbTestData
{
    Color xPromoInterstitialAppNameColor { get; }
    Color xPromoInterstitialAppNameShadowColor { get; }
    Color xPromoInterstitialBackgroundColor { get; }
    Color xPromoInGameBackgroundColor { get; }
    Color xPromoInGameButtonColor { get; }
    float xPromoInterstitialSkipButtonShowDelay { get; }
    float xPromoInterstitialCloseButtonShowDelay { get; }
    int xPromoInGameStartLevel { get; }
    bool xPromoInterstitialIsVideoLooped { get; }
    string xPromoInGameText { get; }
    int xPromoInGameTextSize { get; }
    Vector2 xPromoInGameSize { get; }

    /// <summary>Infinite to leave the panel where its template has it.</summary>
    Vector2 xPromoInGamePosition { get; }

    /// <summary>In degrees.</summary>
    float xPromoInGameRotation { get; }
    Placement xPromoInGamePlacement { get; }
    bool xPromoInGameCloseOnClick { get; }
    bool xPromoInterstitialCloseOnCLick { get; }
}
