/*
 * Holds one palette for the outfits, which import it with using static and write the bare names. A
 * change here recolours whatever uses the name, including shades made from it with Darker or
 * Lighter, while colours that belong to one avatar stay in its own method.
 */
namespace Velmara.Content;

/// <summary>The colours that the avatars share.</summary>
static class Dyes
{
    public static readonly Color Fair = Color.Hex(0xFFC294);
    public static readonly Color Olive = Color.Hex(0xE0A370);
    public static readonly Color Cocoa = Color.Hex(0x9A5F3A);
    public static readonly Color Snow = Color.Hex(0xFAFBFF);
    public static readonly Color Cream = Color.Hex(0xFFF0D2);
    public static readonly Color Coal = Color.Hex(0x34334A);
    public static readonly Color Silver = Color.Hex(0xC3CEDF);
    public static readonly Color Pewter = Color.Hex(0x76839E);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    /// <summary>
    /// In the rabbit's outfit, lower-case carrot is a mesh builder and this is the colour it uses.
    /// </summary>
    public static readonly Color Carrot = Color.Hex(0xFF9020);
    public static readonly Color Leather = Color.Hex(0x87532F);
    public static readonly Color Teal = Color.Hex(0x14B8AE);
    public static readonly Color Aqua = Color.Hex(0x86EBFF);
    public static readonly Color Navy = Color.Hex(0x2B4494);
    public static readonly Color Violet = Color.Hex(0x8248E0);
    public static readonly Color Pink = Color.Hex(0xFF8FC4);
    public static readonly Color Leaf = Color.Hex(0x35A85B);
}
