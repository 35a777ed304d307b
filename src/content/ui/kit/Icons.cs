/*
 * Gives the shared pictures names that the compiler checks, over SVG resources found by text. Each
 * property calls Art.Svg anew, and Art keeps the sprite under the file's name, so the first read
 * loads it and later reads return the same object. Nothing here is loaded before it is asked for,
 * and a name without a matching resource throws FileNotFoundException on that first read, not at
 * build time.
 */
namespace Velmara.Content;

/// <summary>The square pictures that all screens share.</summary>
public static class Icons
{
    /// <summary>
    /// The text must equal the resource's name without .svg: here icon-arrow-down.svg has to be
    /// embedded in the assembly that holds Art.
    /// </summary>
    public static Sprite ArrowDown => Art.Svg("icon-arrow-down");
    public static Sprite ArrowLeft => Art.Svg("icon-arrow-left");
    public static Sprite ArrowRight => Art.Svg("icon-arrow-right");
    public static Sprite ArrowUp => Art.Svg("icon-arrow-up");
    public static Sprite Badge => Art.Svg("icon-badge");
    public static Sprite Bullet => Art.Svg("icon-bullet");
    /// <summary>
    /// A drawing of its own, not a tint of Bullet, so the two can differ in shape and are cached
    /// apart.
    /// </summary>
    public static Sprite BulletEmpty => Art.Svg("icon-bullet-empty");
    public static Sprite Check => Art.Svg("icon-check");
    public static Sprite CheckGreen => Art.Svg("icon-check-green");
    public static Sprite Chest => Art.Svg("icon-chest");
    public static Sprite ChevronLeft => Art.Svg("icon-chevron-left");
    public static Sprite ChevronRight => Art.Svg("icon-chevron-right");
    public static Sprite Civilian => Art.Svg("icon-civilian");
    public static Sprite Clock => Art.Svg("icon-clock");
    public static Sprite Close => Art.Svg("icon-close");
    public static Sprite Coin => Art.Svg("icon-coin");
    public static Sprite Coins => Art.Svg("icon-coins");
    public static Sprite Collections => Art.Svg("icon-collections");
    public static Sprite Crown => Art.Svg("icon-crown");
    public static Sprite Enemy => Art.Svg("icon-enemy");
    public static Sprite Flag => Art.Svg("icon-flag");
    public static Sprite Gear => Art.Svg("icon-gear");
    public static Sprite Gift => Art.Svg("icon-gift");
    public static Sprite Hammer => Art.Svg("icon-hammer");
    public static Sprite Hand => Art.Svg("icon-hand");
    public static Sprite Heart => Art.Svg("icon-heart");
    public static Sprite Home => Art.Svg("icon-home");
    public static Sprite Info => Art.Svg("icon-info");
    public static Sprite Key => Art.Svg("icon-key");
    public static Sprite KeyEmpty => Art.Svg("icon-key-empty");
    public static Sprite Lock => Art.Svg("icon-lock");
    public static Sprite Music => Art.Svg("icon-music");
    public static Sprite NoInternet => Art.Svg("icon-no-internet");
    public static Sprite Pause => Art.Svg("icon-pause");
    public static Sprite Pendant => Art.Svg("icon-pendant");
    public static Sprite Play => Art.Svg("icon-play");
    public static Sprite Plus => Art.Svg("icon-plus");
    /// <summary>
    /// A tab header uses this twice, at 76 and 64 units. Both share one sprite, yet only one is
    /// tinted, because a tint goes to the graphic and not to the sprite.
    /// </summary>
    public static Sprite Question => Art.Svg("icon-question");
    public static Sprite Restart => Art.Svg("icon-restart");
    public static Sprite Rifle => Art.Svg("icon-rifle");
    public static Sprite Scope => Art.Svg("icon-scope");
    public static Sprite Shield => Art.Svg("icon-shield");
    public static Sprite Shirt => Art.Svg("icon-shirt");
    public static Sprite Shop => Art.Svg("icon-shop");
    public static Sprite Skip => Art.Svg("icon-skip");
    public static Sprite Skull => Art.Svg("icon-skull");
    public static Sprite Sound => Art.Svg("icon-sound");
    public static Sprite Spinner => Art.Svg("icon-spinner");
    public static Sprite Star => Art.Svg("icon-star");
    public static Sprite StarEmpty => Art.Svg("icon-star-empty");
    public static Sprite Target => Art.Svg("icon-target");
    public static Sprite Upgrade => Art.Svg("icon-upgrade");
    public static Sprite Vibration => Art.Svg("icon-vibration");
    public static Sprite Video => Art.Svg("icon-video");
    public static Sprite Warning => Art.Svg("icon-warning");
    public static Sprite Zombie => Art.Svg("icon-zombie");

    // White lights and shades, made to be tinted.
    public static Sprite Fade => Art.Svg("fx-fade", mostTexels: 128);
    /// <summary>
    /// The cache looks at the name alone, so the first caller's limit stays: an earlier request for
    /// fx-glow with another limit would decide this one's sharpness.
    /// </summary>
    public static Sprite Glow => Art.Svg("fx-glow", mostTexels: 256);
    public static Sprite Rays => Art.Svg("fx-rays", mostTexels: 700);
    /// <summary>
    /// Keeps Art's default limit, unlike the other four of this group.
    /// </summary>
    public static Sprite Sparkle => Art.Svg("fx-sparkle");
    public static Sprite Vignette => Art.Svg("fx-vignette", mostTexels: 256);
}
