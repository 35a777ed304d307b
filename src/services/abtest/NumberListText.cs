using System.Globalization;
using System.Numerics;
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
    const string JsonNull = "null";

    /// <summary>Reads whole numbers: 1.5, 1e2, a word or a nested list are none.</summary>
    /// <param name="numbers">Null for the JSON null, which holds no list.</param>
    /// <returns>False when the text holds anything but whole numbers or the JSON null.</returns>
    public static bool TryIntegers(string? text, out List<int>? numbers) =>
        TryRead(text, NumberStyles.Integer, out numbers);

    /// <inheritdoc cref="TryIntegers"/>
    public static bool TryNumbers(string? text, out List<float>? numbers) =>
        TryRead(text, NumberStyles.Float, out numbers);

    static bool TryRead<T>(string? text, NumberStyles style, out List<T>? numbers)
        where T : INumberBase<T>
    {
        numbers = null;
        if (text?.Trim() == JsonNull)
            return true;
        if (Items(text) is not { } items)
            return false;

        var read = new List<T>(items.Count);
        foreach (var item in items)
        {
            if (!T.TryParse(item, style, CultureInfo.InvariantCulture, out var number))
                return false;
            read.Add(number);
        }
        numbers = read;
        return true;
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
