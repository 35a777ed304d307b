using CrossPromo.AdSources;

namespace CrossPromo;

/// <summary>The names are the remote configuration's, misspellings included.</summary>
public sealed class CrossPromoAbTestData : IAbTestData, ICrossPromoAbTestData, ICrossPromoAdvertisingAbTestData
{
    public Color xPromoInterstitialAppNameColor { get; set; } = Color.White;
    public Color xPromoInterstitialAppNameShadowColor { get; set; } = Color.Black;
    public Color xPromoInterstitialBackgroundColor { get; set; } = Color.Black;
    public Color xPromoInGameBackgroundColor { get; set; } = Color.White;
    public Color xPromoInGameButtonColor { get; set; } = Color.White;
    public float xPromoInterstitialSkipButtonShowDelay { get; set; } = 4;
    public float xPromoInterstitialCloseButtonShowDelay { get; set; } = 2;
    public int xPromoIntersititalPresentationOffset { get; set; } = 4;
    public int xPromoInterstitialMaxPerDay { get; set; } = 3;
    public int xPromoFirstInterstitialShowNumber { get; set; } = 4;
    public int xPromoInGameStartLevel { get; set; } = 1;
    public bool xPromoInterstitialIsVideoLooped { get; set; }
    public string xPromoInGameText { get; set; } = "OUR OTHER GAMES";
    public int xPromoInGameTextSize { get; set; } = 28;
    public Vector2 xPromoInGameSize { get; set; } = new(400, 480);
    public Vector2 xPromoInGamePosition { get; set; } = Vector2.PositiveInfinity;
    public float xPromoInGameRotation { get; set; }
    public Placement xPromoInGamePlacement { get; set; } = Placement.MainMenu;
    public bool xPromoInGameCloseOnClick { get; set; }
    public bool xPromoInterstitialCloseOnCLick { get; set; } = true;
}
