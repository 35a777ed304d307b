namespace Velmara.Plugin;

/// <summary>The strip at the bottom, which shows its ads in turn.</summary>
sealed class AdBanner(Carousel ads) : Component
{
    const float SecondsPerAd = 20;

    public static AdBanner Show()
    {
        var ads = Overlays.Show<Carousel>(Overlays.Banner);
        var banner = ads.Owner.Root.Add(new AdBanner(ads));
        banner.EachFrame();
        return banner;
    }

    protected override void EachFrame() => ads.TurnTo((int)(Clock.RealTime / SecondsPerAd));
}
