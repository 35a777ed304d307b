using Newtonsoft.Json;

/// <summary>
/// A remote text that holds a JSON list of numbers, each a number or a number written as a string
/// (<c>["5","7","8"]</c>), as the JSON library reads it into a list of <typeparamref name="T"/>. A text that is no JSON
/// list ("5, 7" or "5"), or holds what is no <typeparamref name="T"/> (2.5 in a list of whole numbers), cannot be read.
/// </summary>
public static class JsonNumberList<T>
    where T : struct, INumber<T>
{
    /// <param name="list">Null when the text is the JSON null, or holds nothing but white space.</param>
    /// <returns>False when there is no text, or the library cannot read it.</returns>
    public static bool TryRead(string? text, out List<T>? list)
    {
        list = null;
        if (text == null)
            return false;

        try
        {
            list = JsonConvert.DeserializeObject<List<T>>(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
