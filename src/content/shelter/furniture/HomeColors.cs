/*
 * Gives the furniture code its shared palette: named colours made from 24-bit hex values, plus one
 * array that picks six of them for code that takes a colour by number. Shape builders use the
 * names directly or derive shades with Darker and Lighter, so changing a value here repaints the
 * pieces that name it.
 */
namespace Velmara.Content;

/// <summary>The shelter's paints. Gold and royal purple are kept for premium furniture.</summary>
static class HomeColors
{
    public static readonly Color Snow = Color.Hex(0xfbfcff);
    public static readonly Color Cream = Color.Hex(0xfff0d0);
    public static readonly Color Straw = Color.Hex(0xecc873);
    public static readonly Color Pine = Color.Hex(0xe8b070);
    public static readonly Color Oak = Color.Hex(0xbb7840);
    public static readonly Color Walnut = Color.Hex(0x7d4a2d);
    public static readonly Color Chrome = Color.Hex(0xcdd8e6);
    public static readonly Color Steel = Color.Hex(0x8392ab);
    public static readonly Color Graphite = Color.Hex(0x454d68);
    public static readonly Color Coal = Color.Hex(0x262a40);
    public static readonly Color Cherry = Color.Hex(0xee4444);
    public static readonly Color Coral = Color.Hex(0xff8468);
    public static readonly Color Tangerine = Color.Hex(0xff9a2e);
    public static readonly Color Lemon = Color.Hex(0xffe04d);
    public static readonly Color Lime = Color.Hex(0x8fdc4a);
    public static readonly Color Leaf = Color.Hex(0x3fae52);
    public static readonly Color Olive = Color.Hex(0x74924a);
    public static readonly Color Teal = Color.Hex(0x22b8ac);
    public static readonly Color Aqua = Color.Hex(0x6fe3ff);
    public static readonly Color Ice = Color.Hex(0xc9efff);
    public static readonly Color Azure = Color.Hex(0x3b94f5);
    public static readonly Color Navy = Color.Hex(0x2c4294);
    public static readonly Color Rose = Color.Hex(0xff9cc2);
    public static readonly Color Magenta = Color.Hex(0xff4fb0);
    public static readonly Color Gold = Color.Hex(0xffc526);
    public static readonly Color Royal = Color.Hex(0x7a38dd);
    public static readonly Color Ruby = Color.Hex(0xd81e56);

    /// <summary>
    /// Must stay below the colours it lists, because static fields are initialised in textual order
    /// and a colour declared later would still be its default here. PalletSofa reads indices 2 to 4
    /// without wrapping, so at least five entries are needed.
    /// </summary>
    public static readonly Color[] Rainbow = [Cherry, Tangerine, Lemon, Lime, Azure, Rose];
}
