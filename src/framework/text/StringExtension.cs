/*
 * Gathers stateless text helpers for shortening numbers, removing characters, changing naming
 * style, searching and parsing. GetShortNumberForm finds the runs of digits and Shorten rewrites
 * each one, while the newline and white space removers both go through RemoveChars. The removers
 * hand null back as null and the parsers turn it into the default value; apart from IsNullOrEmpty,
 * the other methods need a real string.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

public static partial class StringExtension
{
    public const char UNDERSCORE_SYMBOL = '_';
    public const int STANDARD_VARIABLE_NAME_MAX_WORDS_COUNT = 5;
    public const char ASCII_NL = '\n';
    public const char ASCII_WS = ' ';

    const int ThousandDigits = 3;
    const int MillionDigits = 6;
    const int MostDigitsBeforeDecimal = 2;

    /// <summary>
    /// Runs of up to three digits do not match, so Shorten can rely on at least four.
    /// </summary>
    [GeneratedRegex("[0-9]{4,}")]
    private static partial Regex LongNumber { get; }

    /// <summary>Shortens every long number in the text, cutting and never rounding: 1299 gives 1.2k, 1000000 gives 1M.</summary>
    public static string GetShortNumberForm(this string s) => LongNumber.Replace(s, number => Shorten(number.Value));

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveChars(this string? s, char removeChar) => s?.Replace(removeChar.ToString(), "");

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsNewline(this string? s) => s.RemoveChars(ASCII_NL);

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsWhiteSpace(this string? s) => s.RemoveChars(ASCII_WS);

    /// <summary>Drops every character below the space, except the line feed.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsControl(this string? s) =>
        s is null ? null : string.Concat(s.Where(character => character is >= ASCII_WS or ASCII_NL));

    /// <summary>
    /// Each capital after the first character gets an underscore: LevelNumber gives level_number,
    /// but a run such as UIRoot gives u_i_root.
    /// </summary>
    public static string PascalToSnakeCase(this string s)
    {
        var result = new StringBuilder();
        foreach (var character in s)
        {
            if (char.IsUpper(character) && result.Length > 0)
                result.Append(UNDERSCORE_SYMBOL);
            result.Append(char.ToLowerInvariant(character));
        }
        return result.ToString();
    }

    /// <summary>
    /// Without a match the source comes back unchanged.
    /// </summary>
    public static string ReplaceLastOccurrence(this string source, string find, string replace)
    {
        var start = source.LastIndexOf(find, StringComparison.InvariantCulture);
        return start < 0 ? source : source[..start] + replace + source[(start + find.Length)..];
    }

    public static float ParseFloat(this string? str, float defaultValue = 0) =>
        float.TryParse(str, out var value) ? value : defaultValue;

    public static int ParseInt(this string? str, int defaultValue = 0) =>
        int.TryParse(str, out var value) ? value : defaultValue;

    /// <summary>
    /// A number outside 0 to 65535, such as -1 or 70000, also gives the default.
    /// </summary>
    public static ushort ParseUShort(this string? str, ushort defaultValue = 0) =>
        ushort.TryParse(str, out var value) ? value : defaultValue;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    /// <summary>
    /// Gives the index of the first character that passes the test, or -1 when none does.
    /// </summary>
    public static int IndexOf(this string s, Func<char, bool> callback) =>
        Array.FindIndex(s.ToCharArray(), callback.Invoke);

    public static int LastIndexOf(this string s, Func<char, bool> callback) =>
        Array.FindLastIndex(s.ToCharArray(), callback.Invoke);

    static string Shorten(string digits)
    {
        var (dropped, suffix) = digits.Length > MillionDigits ? (MillionDigits, "M") : (ThousandDigits, "k");
        var kept = digits.Length - dropped;
        // One decimal is kept only after one or two leading digits, and a zero is left out: 12345
        // gives 12.3k, 123456 gives 123k and 1050 gives 1k.
        var fraction = kept <= MostDigitsBeforeDecimal && digits[kept] != '0' ? $".{digits[kept]}" : "";
        return digits[..kept] + fraction + suffix;
    }
}
