using System.ComponentModel.DataAnnotations;
using CrossPromo.AdSources;

namespace CrossPromo;

/// <summary>The names are the remote configuration's, misspellings included. A remote value outside its range is refused.</summary>
public sealed class CrossPromoAbTestData : IAbTestData, ICrossPromoAbTestData, ICrossPromoAdvertisingAbTestData
{
    const double MaxButtonDelaySeconds = 60;
    const int MaxCount = 100_000;

    // Points of the reference screen: half the default to twice it, so the panel's texts stay readable and fit it.
    const int MinTextSize = 14;
    const int MaxTextSize = 56;

    // Each side, in points of the reference screen: room for the video and its button, and no wider than the screen.
    const double MinPanelSide = 200;
    const double MaxPanelSide = 1080;

    public Color xPromoInterstitialAppNameColor { get; set; } = Color.White;
    public Color xPromoInterstitialAppNameShadowColor { get; set; } = Color.Black;
    public Color xPromoInterstitialBackgroundColor { get; set; } = Color.Black;
    public Color xPromoInGameBackgroundColor { get; set; } = Color.White;
    public Color xPromoInGameButtonColor { get; set; } = Color.White;

    [Range(0, MaxButtonDelaySeconds)]
    public float xPromoInterstitialSkipButtonShowDelay { get; set; } = 4;

    [Range(0, MaxButtonDelaySeconds)]
    public float xPromoInterstitialCloseButtonShowDelay { get; set; } = 2;

    [Range(0, MaxCount)]
    public int xPromoIntersititalPresentationOffset { get; set; } = 4;

    [Range(0, MaxCount)]
    public int xPromoInterstitialMaxPerDay { get; set; } = 3;

    [Range(0, MaxCount)]
    public int xPromoFirstInterstitialShowNumber { get; set; } = 4;

    [Range(0, MaxCount)]
    public int xPromoInGameStartLevel { get; set; } = 1;
    public bool xPromoInterstitialIsVideoLooped { get; set; }
    public string xPromoInGameText { get; set; } = "OUR OTHER GAMES";

    [Range(MinTextSize, MaxTextSize)]
    public int xPromoInGameTextSize { get; set; } = 28;

    [Range(MinPanelSide, MaxPanelSide)]
    public Vector2 xPromoInGameSize { get; set; } = new(400, 480);
    public Vector2 xPromoInGamePosition { get; set; } = Vector2.PositiveInfinity;

    [Range(-360d, 360d)]
    public float xPromoInGameRotation { get; set; }
    public Placement xPromoInGamePlacement { get; set; } = Placement.MainMenu;
    public bool xPromoInGameCloseOnClick { get; set; }
    public bool xPromoInterstitialCloseOnCLick { get; set; } = true;
}
