/*
 * Holds the colours for models of collectable items, as constants that are read by name. Several
 * names also occur in Inks with other values, and Gold is an array there but a single colour here,
 * so importing both classes statically makes those names ambiguous.
 */
namespace Velmara.Content;

/// <summary>The colours of things to collect: brighter than the scenery's.</summary>
static class Lacquer
{
    /// <summary>
    /// Taken from the general palette instead of being written out, so dark parts of a model match
    /// the outline that ItemIcons draws with the same ink.
    /// </summary>
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Coal = Color.Hex(0x343A52);
    public static readonly Color Gunmetal = Color.Hex(0x56627F);
    public static readonly Color Silver = Color.Hex(0xB9C6DA);
    /// <summary>
    /// Slightly blue and just below full white, unlike the pure white of Inks.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF8FAFF);
    public static readonly Color Cream = Color.Hex(0xFFEFCF);
    public static readonly Color Tan = Color.Hex(0xE3BC7C);
    public static readonly Color Maple = Color.Hex(0xDB8A3E);
    public static readonly Color Walnut = Color.Hex(0x8E5230);
    public static readonly Color Copper = Color.Hex(0xE8804A);
    public static readonly Color Brass = Color.Hex(0xE8A93A);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Yellow = Color.Hex(0xFFE53D);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Red = Color.Hex(0xF53B3F);
    public static readonly Color Wine = Color.Hex(0xA82446);
    public static readonly Color Pink = Color.Hex(0xFF9CC6);
    public static readonly Color Magenta = Color.Hex(0xFF45B5);
    public static readonly Color Purple = Color.Hex(0x8F52EE);
    public static readonly Color Navy = Color.Hex(0x34429A);
    public static readonly Color Blue = Color.Hex(0x2F8CFF);
    public static readonly Color Sea = Color.Hex(0x5AA2D8);
    public static readonly Color Cyan = Color.Hex(0x4FEBFF);
    public static readonly Color Mint = Color.Hex(0x35D9B0);
    public static readonly Color Green = Color.Hex(0x3DB54F);
    public static readonly Color Lime = Color.Hex(0xA5F52E);
    public static readonly Color Olive = Color.Hex(0x748C48);
}
