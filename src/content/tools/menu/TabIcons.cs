/*
 * Turns a table of SVG path strings into named sprites. All walks the table, Draw wraps each path
 * in a complete SVG and names the result, and NameOf derives names from the TabIcon enum.
 * TweakMenuContent.Menu passes the array to the tab widget.
 */
using UaMenu.V2.Tabs;

namespace Velmara.Content;

/// <summary>The tab bar's icons, as line drawings on a 48-unit square. The bar finds them by name.</summary>
static class TabIcons
{
    /// <summary>
    /// A stroke such as h.1 is a tenth of a unit long; with round caps and width 4 it becomes a
    /// dot, like the five pips of the die.
    /// </summary>
    static readonly (string Name, string Path)[] Drawings =
    [
        (NameOf(TabIcon.Cart), "M5 9H11L16 31H37L42 15H13M19 39h.1M35 39h.1"),
        (NameOf(TabIcon.Cross), "M24 6V18M24 30V42M6 24H18M30 24H42"),
        (NameOf(TabIcon.Dice), "M8 8H40V40H8ZM17 17h.1M31 17h.1M24 24h.1M17 31h.1M31 31h.1"),
        (NameOf(TabIcon.Flask), "M17 7H31M20 7V19L9 41H39L28 19V7M14 31H34"),
        (
            NameOf(TabIcon.Gear),
            "M12 24a12 12 0 1 0 24 0a12 12 0 1 0-24 0M24 6V12M24 36V42M6 24H12M36 24H42M11 11L15 15M33 33L37 37M37 11L33 15M15 33L11 37M24 24h.1"
        ),
        (NameOf(TabIcon.General), "M7 13H41M7 24H41M7 35H41M16 9V17M32 20V28M21 31V39"),
        (NameOf(TabIcon.Home), "M6 24L24 7L42 24M11 21V41H37V21M20 41V29H28V41"),
        (NameOf(TabIcon.Image), "M7 11H41V37H7ZM7 33L18 22L27 31L32 26L41 34M33 18h.1"),
        (NameOf(TabIcon.Images), "M6 17H34V40H6ZM14 9H42V32M6 36L16 27L27 40"),
        (
            NameOf(TabIcon.Palette),
            "M24 6A18 18 0 0 0 24 42C30 42 24 32 31 31C37 30 42 31 42 24A18 18 0 0 0 24 6M14 26h.1M17 17h.1M26 14h.1M34 20h.1"
        ),
        (NameOf(TabIcon.Wrench), "M8 35L22 21A11 11 0 0 1 34 7L28 15L33 20L41 14A11 11 0 0 1 27 26L13 40Z"),
        (
            "gameplay",
            "M15 13H33C42 13 47 37 39 37C35 37 33 30 30 30H18C15 30 13 37 9 37C1 37 6 13 15 13M12 22H20M16 18V26M30 24h.1M34 20h.1"
        ),
        ("items", "M6 16H42V24H6ZM9 24V41H39V24M24 16V41M24 16C12 16 14 0 24 16C34 0 36 16 24 16"),
    ];

    public static Sprite[] All() => [.. Drawings.Select(drawing => Draw(drawing.Name, drawing.Path))];

    static string NameOf(TabIcon icon) => icon.ToString().ToLowerInvariant();

    static Sprite Draw(string name, string path)
    {
        // White, so that a header can tint it. The stroke reaches 2 units to either side of the
        // path.
        var sprite = Sprite.FromSvg(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 48">
              <path d="{path}" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round" stroke-linejoin="round"/>
            </svg>
            """
        );
        sprite.Name = name;
        return sprite;
    }
}
