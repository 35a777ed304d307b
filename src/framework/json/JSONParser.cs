/*
 * Recursive-descent reader that turns JSON text into objects of a requested type. Parse makes one
 * parser per text; ParseValue takes a token from the scanner, and ParseByToken picks the reader
 * for it, coming back through ParseNested for objects and arrays. The scanner's position is the
 * shared state, so each reader must consume exactly its own value. Objects end up as a converter's
 * value, a typed dictionary, a class instance with its public fields filled, or a Dictionary of
 * string to object.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Token = TypedJson.JSONScanner.Token;

namespace TypedJson;

/// <summary>
/// Reads one JSON value into a requested type. It is forgiving: a broken object or array reads as null, a number that
/// does not fit reads as 0, and a member that has no field, or a value of another type, is skipped. It does throw
/// on an element of the wrong type in a typed collection, and on an enum name, GUID, key or escape that does not parse.
/// </summary>
public sealed class JSONParser
{
    /// <summary>Deeper text reads as null; without a limit it would overflow the stack.</summary>
    public const int MaxDepth = 256;

    static readonly Type DefaultDictionaryType = typeof(Dictionary<string, object>);

    readonly JSONScanner scanner;
    readonly bool keepsPrecision;
    /// <summary>
    /// Number of objects and arrays open at the moment.
    /// </summary>
    int depth;
    /// <summary>
    /// Stays set once raised, so the enclosing loops give up and Parse discards the whole result.
    /// </summary>
    bool isTooDeep;

    JSONParser(string json, bool keepsPrecision) =>
        (scanner, this.keepsPrecision) = (new JSONScanner(json), keepsPrecision);

    /// <summary>Text after the first value is ignored.</summary>
    /// <param name="keepsPrecision">Whether a fraction of no requested type reads as a double rather than a float.</param>
    public static object? Parse(string json, Type type, bool keepsPrecision = false)
    {
        var parser = new JSONParser(json, keepsPrecision);
        var value = parser.ParseValue(type);
        return parser.isTooDeep ? null : value;
    }

    object? ParseValue(Type type) => ParseByToken(scanner.NextToken(), type);

    /// <summary>
    /// The requested type is only a hint: true yields a bool even where a string was asked for, so
    /// callers must check what they get.
    /// </summary>
    object? ParseByToken(Token token, Type type) =>
        token switch
        {
            Token.CurlyOpen or Token.SquaredOpen => ParseNested(token, type),
            Token.String => FromString(scanner.ReadString(), type),
            Token.Number => FromNumber(scanner.ReadWord(), type),
            Token.True => true,
            Token.False => false,
            _ => null,
        };

    object? ParseNested(Token opening, Type type)
    {
        // With a limit of 256, the 257th nested opening bracket ends the parse.
        if (depth == MaxDepth)
        {
            isTooDeep = true;
            // Leaves only end-of-text tokens, so the enclosing readers unwind without parsing the
            // rest.
            scanner.SkipToEnd();
            return null;
        }

        // NextToken only looked at the opening bracket; without this step the loop would meet it
        // again.
        scanner.Skip();
        depth++;
        var value = opening == Token.CurlyOpen ? ParseObject(type) : ParseArray(type);
        depth--;
        return value;
    }

    object? ParseObject(Type type)
    {
        // ParseDictionary already converts an object that carries a known tag. Only one that is
        // still a dictionary is converted here, by its requested type.
        if (Json.JsonConverters.TryGetValue(type, out var converter))
        {
            var value = ParseDictionary(DefaultDictionaryType);
            return value is IDictionary untagged ? converter.Deserialize(untagged) : value;
        }

        if (type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ParseDictionary(type);

        // An object where the type cannot be one still has to be read past.
        return type != typeof(object) && TryCreate(type) is { } instance
            ? ParseClass(instance)
            : ParseDictionary(DefaultDictionaryType);
    }

    /// <summary>
    /// Value types come first because a struct may have no declared constructor to find, yet
    /// Activator can still create it.
    /// </summary>
    static object? TryCreate(Type type) =>
        type.IsValueType || (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
            ? Activator.CreateInstance(type)
            : null;

    object? ParseDictionary(Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        while (scanner.NextToken() is var token and not Token.CurlyClose)
        {
            // Commas are skipped wherever they occur, so trailing or missing ones are accepted.
            if (token == Token.Comma)
                continue;
            // Keys are read like values, since the serializer writes number keys without quotes.
            if (ParseByToken(token, keyType) is not { } key || !scanner.TrySkipColon())
                return null;

            var value = ParseValue(valueType);
            if (isTooDeep || !(key is IConvertible || keyType.IsInstanceOfType(key)))
                return null;
            // For an int key type, the quoted key "5" arrives as text and is converted to 5. The
            // indexer lets a later duplicate replace an earlier one.
            dictionary[
                keyType.IsInstanceOfType(key) ? key : Convert.ChangeType(key, keyType, CultureInfo.InvariantCulture)
            ] = value;
        }

        // The tag decides over the requested type. With an unknown tag the dictionary is returned
        // as read.
        return dictionary[Json.TypeTag] is string tag && Json.JsonConvertersString.TryGetValue(tag, out var converter)
            ? converter.Deserialize(dictionary)
            : dictionary;
    }

    object? ParseClass(object instance)
    {
        while (scanner.NextToken() is var token and not Token.CurlyClose)
        {
            // An opening brace is not consumed by NextToken, so it has to be stepped over here for
            // the loop to advance.
            if (token == Token.CurlyOpen)
                scanner.Skip();
            else if (token != Token.Comma && !(token == Token.String && TryParseMember(instance)))
                return null;
        }
        return instance;
    }

    bool TryParseMember(object instance)
    {
        var field = instance.GetType().GetField(scanner.ReadString(), BindingFlags.Public | BindingFlags.Instance);
        if (!scanner.TrySkipColon())
            return false;

        // A member without a field is still parsed, as object, to move the scanner past its value.
        var value = ParseValue(field?.FieldType ?? typeof(object));
        // The match is exact, without conversion: a text value for an int field leaves that field
        // at its initial value, and so does null.
        if (
            field is not null
            && value is not null
            && (value.GetType() == field.FieldType || field.FieldType == typeof(object))
        )
            field.SetValue(instance, value);
        return true;
    }

    object? ParseArray(Type type)
    {
        // The element type comes from the first generic argument or the array type; any other
        // request gives object, and so an object[].
        var elementType = type.IsGenericType ? type.GenericTypeArguments[0] : type.GetElementType() ?? typeof(object);
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        while (scanner.NextToken() is var token and not Token.SquaredClose)
        {
            // The end of the text or an unknown word gives None, so an unclosed array is rejected
            // rather than returned in part.
            if (token is Token.None or Token.Colon)
                return null;
            if (token == Token.Comma)
                continue;

            var element = ParseByToken(token, elementType);
            if (isTooDeep)
                return null;
            list.Add(element);
        }

        if (type.IsGenericType)
            return list;

        // Elements were gathered in a list because their count is unknown until the closing
        // bracket.
        var array = Array.CreateInstance(elementType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    static object FromString(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text)
        : type == typeof(Guid) ? Guid.Parse(text)
        : text;

    /// <summary>
    /// The enum arm must come first, because an enum's type code is that of its underlying integer.
    /// 300 for a byte gives 0. Without a numeric type, 1.5 gives a float, or a double when
    /// precision is kept; 3000000000 overflows int and gives a long; 1e3 gives a double. The casts
    /// to object keep each number in the type that parsed it instead of widening it.
    /// </summary>
    object FromNumber(ReadOnlySpan<char> text, Type type) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, Number<int>(text) ?? 0),
            TypeCode.Int32 => Number<int>(text) ?? 0,
            TypeCode.UInt32 => Number<uint>(text) ?? 0,
            TypeCode.Int64 => Number<long>(text) ?? 0,
            TypeCode.UInt64 => Number<ulong>(text) ?? 0,
            TypeCode.Byte => Number<byte>(text) ?? 0,
            TypeCode.SByte => Number<sbyte>(text) ?? 0,
            TypeCode.Single => Number<float>(text) ?? 0,
            TypeCode.Double => Number<double>(text) ?? 0,
            _ when text.Contains('.') && !keepsPrecision => Number<float>(text) ?? 0,
            _ => (object?)Number<int>(text) ?? (object?)Number<long>(text) ?? (object?)Number<double>(text) ?? 0,
        };

    static T? Number<T>(ReadOnlySpan<char> text)
        where T : struct, ISpanParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
