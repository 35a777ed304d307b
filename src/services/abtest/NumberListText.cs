using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest;

/// <summary>
/// The one reading of a text that holds numbers: a JSON array of them, as numbers or as numbers written as strings, or
/// numbers separated by commas ("5, 4"). The check of a remote value and the value's user both read it here, so that a
/// text the check lets through is one its user can read.
/// </summary>
public static class NumberListText
{
    /// <summary>The whole numbers of the text, or null when it holds anything else (1.5, 1e2, a word, a nested list).</summary>
    public static List<int>? Integers(string? text) =>
        Read<int>(text, item =>
            int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null
        );

    /// <summary>The numbers of the text, or null when it holds anything else.</summary>
    public static List<float>? Numbers(string? text) =>
        Read<float>(text, item =>
            float.TryParse(item, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null
        );

    static List<T>? Read<T>(string? text, Func<string, T?> parse)
        where T : struct
    {
        if (Items(text) is not { } items)
            return null;

        var numbers = new List<T>(items.Count);
        foreach (var item in items)
        {
            if (item == null || parse(item) is not { } number)
                return null;
            numbers.Add(number);
        }
        return numbers;
    }

    /// <summary>Each item as text, null for one that is no number or text; null when the text is no list at all.</summary>
    static List<string?>? Items(string? text)
    {
        if (text == null)
            return null;
        if (!text.TrimStart().StartsWith('['))
            return [.. text.Split(',')];

        try
        {
            return
            [
                .. JArray.Parse(text).Select(item => item is JValue { Value: { } value } ? Invariant(value) : null),
            ];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string? Invariant(object value) =>
        value is string or long or double or int ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;
}
