/*
 * Names the tokens that translated texts carry between percent signs; a translation must spell a
 * token exactly as here, or a search for the constant will not find it.
 */
namespace Constants;

/// <summary>Placeholders inside translated texts.</summary>
public static class LocalizationTags
{
    public const string LINE = "%tag_line%";
    public const string COMMA = "%tag_comma%";
    public const string USER = "%tag_user%";
    public const string TARGET = "%tag_target%";
    public const string TYPE = "%tag_type%";
    public const string KEY = "%tag_key%";
    public const string NUMBER = "%tag_number%";
    public const string START_COLOR = "%tag_start_color%";
    public const string END_COLOR = "%tag_end_color%";
}
