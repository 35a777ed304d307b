/*
 * Assembles the prize display in two forms that share one layout, made by Describe. Tag puts that
 * layout on a bubble in a world canvas, while Widget puts it on turning rays and enlarges it.
 * Describe fills a ShootMeasurePrizeInfo but attaches it to nothing, so each caller adds it to its
 * own root object.
 */
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The two ways a prize is shown: on a tag under its box, and flying across the screen.</summary>
static class PrizeLabels
{
    const float UnitsPerMetre = 150;
    const float PictureSize = 230;

    /// <summary>A speech bubble that points up at the box.</summary>
    public static ShootMeasurePrizeInfo Tag()
    {
        var bubble = Group(
            Plate(Plates.Rounded(Space.Tiny), 70, 70).Tinted(Palette.Ink).Tilted(45).Pin(Anchor.Centre, y: 136),
            Panel(310, 290, Palette.Gold).Holding(Well(0, 0, Palette.Paper).Stretched(new(22, 22, 22, 38)))
        );
        // The paper well is inset by 22 at one end and 38 at the other, so its middle lies (38 -
        // 22) / 2 = 8 above the panel's, and the contents rise to match.
        var info = Describe(bubble, rise: 8);
        return WorldCanvas(UnitsPerMetre, Group(info.canvasGroup), info.particleSystem.Hidden()).Owner.Add(info);
    }

    public static ShootMeasurePrize Widget()
    {
        var shine = Shine(640).Hidden();
        var info = Describe(shine, rise: 0);
        var widget = Group(Group(info.canvasGroup), info.particleSystem).Named(nameof(ShootMeasurePrize));
        widget.LocalScale = new(1.7f);
        widget.Add(info);
        return widget.Add(new ShootMeasurePrize { vfxRoot = shine, iconPrize = info.giftIcon });
    }

    /// <summary>
    /// The item picture and the currency block overlap, as do the coins and the hammer, and nothing
    /// is hidden here. Whoever fills the info chooses between them.
    /// </summary>
    static ShootMeasurePrizeInfo Describe(SceneObject ground, float rise)
    {
        var info = new ShootMeasurePrizeInfo
        {
            particleSystem = InterfaceEffects.Sparkle(320, 140).Placed((0, 80, 0)).Require<ParticleEmitter>(),
        };
        info.giftIcon = Icon(Icons.Gift, PictureSize).Pin(Anchor.Centre, y: rise);
        info.itemRoot = info.giftIcon.Owner;
        info.currencyRoot = Group(
                info.moneyRoot = Icon(Icons.Coins, 170).Pin(Anchor.Centre, y: 30).Owner,
                info.hammerRoot = Icon(Icons.Hammer, 160).Pin(Anchor.Centre, y: 30).Owner,
                info.currencyValueText = Text(size: TypeSize.Heading).Pin(Anchor.Centre, y: -70)
            )
            .Pin(Anchor.Centre, y: rise);
        info.canvasGroup = Group(ground, info.itemRoot, info.currencyRoot).Add<FadeGroup>();
        return info;
    }
}
