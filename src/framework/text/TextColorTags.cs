/*
 * Holds colour prefixes for texts, where the last two hex digits set the opacity:
 * LIGHT_GRAY_SECOND_VERSION is GRAY with AA, 170 of 255, in place of FF.
 */
namespace Constants;

/// <summary>Colour switches inside a text: "^C" and RRGGBBAA.</summary>
public static class TextColorTags
{
    public const string GRAY = "^C666666FF";
    public const string GREEN = "^C64B804FF";
    public const string BLUE = "^C0EB0EAFF";
    public const string YELLOW = "^CFFFF00FF";
    public const string LIGHT_GRAY = "^CBBBBBBFF";
    public const string LIGHT_GREEN = "^C439A04AA";
    public const string LIGHT_GRAY_SECOND_VERSION = "^C666666AA";
    public const string LIGHT_BLUE_SECOND_VERSION = "^C0EB0EAAA";
    public const string PERKS_DESK_GRAY = "^C5778A6FF";
    public const string WHITE = "^CFFFFFFFF";
}
