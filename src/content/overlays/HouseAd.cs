/*
 * Holds the fixed list of advertisements from which both the ad card and the banner build their
 * slides.
 */
namespace Velmara.Content;

/// <summary>An advertisement for something that is only sold inside the game's own world.</summary>
sealed record HouseAd(string Brand, string Slogan, string SmallPrint, string Picture, Color Top, Color Bottom)
{
    /// <summary>
    /// The list is made once and shared by its readers, and its order is the order of the slides.
    /// Brand also names the slide's object, and Picture goes to Art.Svg, so it has to be the name
    /// of a picture found there.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new(
            "BOOM & SONS",
            "Always right behind you!",
            "Fine barrels. No customer has ever come back to complain.",
            "ad-barrel",
            Color.Hex(0xffd23e),
            Color.Hex(0xff7a2e)
        ),
        new(
            "CRATE AIR",
            "Every flight lands. Somehow.",
            "Window seats only. Please keep sharp objects to yourself.",
            "ad-balloons",
            Color.Hex(0x6fdcff),
            Color.Hex(0x2f7bff)
        ),
        new(
            "GRAVE ROAST",
            "Coffee that wakes the dead!",
            "Side effects include shuffling, groaning and early mornings.",
            "ad-coffee",
            Color.Hex(0xd884ff),
            Color.Hex(0x6a3be0)
        ),
    ];
}
