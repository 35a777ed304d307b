/*
 * Turns an object graph into JSON text by appending to one builder per call. SerializeValue is the
 * recursive centre: it applies converters first, then writes the value as a quoted string, bare
 * text, an array or a dictionary, whose elements come back to it. An object of any other type is
 * written as a dictionary of its public fields. The enum setting is static and therefore shared by
 * all callers.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace TypedJson;

/// <summary>Writes a tree of values as compact, ASCII-only JSON. There is no guard against cycles.</summary>
public sealed class JSONSerializer
{
    readonly StringBuilder builder = new();

    JSONSerializer() { }

    /// <summary>Holds for the next <see cref="Serialize"/> only.</summary>
    public static bool SerializeEnumAsString { get; set; }

    public static string Serialize(object? value)
    {
        var serializer = new JSONSerializer();
        try
        {
            serializer.SerializeValue(value);
            return serializer.builder.ToString();
        }
        finally
        {
            // Resets the setting even when writing throws, so it cannot leak into the next call.
            SerializeEnumAsString = false;
        }
    }

    void SerializeValue(object? value)
    {
        // Loops because a converter may return a value that has a converter itself. It ends at a
        // type without one, such as the dictionary made for a DateTime.
        while (value is not null && Json.JsonConverters.TryGetValue(value.GetType(), out var converter))
            value = converter.Serialize(value);

        // Enums must be tested before BareText, which would write them as numbers. Further down,
        // dictionaries are kept out of the list branch because OrderedDictionary implements IList
        // too and would be written as an array.
        if (value is string or char or Guid || (value is Enum && SerializeEnumAsString))
            SerializeString(value.ToString()!);
        else if (BareText(value) is { } text)
            builder.Append(text);
        else if (value is IList list and not IDictionary)
            SerializeArray(list);
        else
            SerializeDictionary(value as IDictionary ?? FieldsOf(value!));
    }

    /// <summary>
    /// A null result means the value has no bare form. The invariant culture keeps the decimal
    /// point a dot. 1f is written as 1, so it is read back as an int unless a float is requested.
    /// </summary>
    static string? BareText(object? value) =>
        value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            Enum => BareText((int)value),
            decimal number => BareText((double)number),
            float or double or int or uint or long or ulong or short or ushort or byte or sbyte => Convert.ToString(
                value,
                CultureInfo.InvariantCulture
            ),
            _ => null,
        };

    void SerializeString(string text)
    {
        builder.Append('"');
        foreach (var character in text)
        {
            var escape = JSONEscapes.Characters.IndexOf(character);
            if (escape >= 0)
                builder.Append('\\').Append(JSONEscapes.Letters[escape]);
            else if (character is >= ' ' and <= '~')
                builder.Append(character);
            else
                builder.Append($"\\u{(int)character:x4}");
        }
        builder.Append('"');
    }

    void SerializeArray(IList list)
    {
        builder.Append('[');
        var separator = "";
        foreach (var element in list)
        {
            builder.Append(separator);
            SerializeValue(element);
            separator = ",";
        }
        builder.Append(']');
    }

    // Keys are written as values, so a number or an enum stands bare before its colon.
    void SerializeDictionary(IDictionary dictionary)
    {
        builder.Append('{');
        var separator = "";
        // An entry whose value is null is written as null, whereas a null field of an object is
        // left out.
        foreach (DictionaryEntry entry in dictionary)
        {
            builder.Append(separator);
            SerializeValue(entry.Key);
            builder.Append(':');
            SerializeValue(entry.Value);
            separator = ",";
        }
        builder.Append('}');
    }

    // The type's own fields in declaration order, then those of each base class.
    static OrderedDictionary<string, object> FieldsOf(object value)
    {
        // DeclaredOnly keeps inherited fields out of each step, since the loop visits every base
        // class itself.
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var members = new OrderedDictionary<string, object>();
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            // Reflection promises no order, so sorting by token keeps the text stable. TryAdd
            // keeps the derived class's field when a base class has one of the same name.
            foreach (var field in type.GetFields(Declared).OrderBy(field => field.MetadataToken))
                if (field.GetValue(value) is { } member)
                    members.TryAdd(field.Name, member);
        }
        return members;
    }
}
