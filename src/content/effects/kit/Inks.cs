/*
 * Holds the palette that the sprays and effects draw their colours from, as single colours and as
 * mixed sets for confetti, stars and debris. The sets are built from the single colours, so they
 * must stay below them.
 */
namespace Velmara.Content;

/// <summary>The colours of effects.</summary>
public static class Inks
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xfff6c8);
    public static readonly Color Yellow = Color.Hex(0xffd83a);
    public static readonly Color Orange = Color.Hex(0xff8f1f);
    public static readonly Color Red = Color.Hex(0xff4a3d);
    public static readonly Color Pink = Color.Hex(0xff6fb5);
    public static readonly Color Violet = Color.Hex(0xa566ff);
    public static readonly Color Azure = Color.Hex(0x45c4ff);
    public static readonly Color Ice = Color.Hex(0xc9f3ff);
    public static readonly Color Lime = Color.Hex(0x7cea45);
    public static readonly Color Soot = Color.Hex(0x57516a);
    public static readonly Color Ash = Color.Hex(0x8b859c);
    public static readonly Color Dust = Color.Hex(0xf0e4d0);

    public static readonly Color[] Party = [Red, Yellow, Lime, Azure, Pink, Violet, White];
    /// <summary>
    /// Yellow is entered twice to give it more weight in the mix. The array is shared, so changing
    /// an element would recolour every effect that uses it.
    /// </summary>
    public static readonly Color[] Gold = [Yellow, Yellow, Cream, Color.Hex(0xffb521)];
    public static readonly Color[] Wood = [Color.Hex(0xe0a860), Color.Hex(0xc2853f), Color.Hex(0x9a6230)];
}
