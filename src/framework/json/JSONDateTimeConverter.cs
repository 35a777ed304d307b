/*
 * Stores a DateTime as a tagged dictionary with one ISO 8601 text, so the parser can recognise it
 * by tag or by requested type.
 */
using System.Collections;
using System.Globalization;

namespace TypedJson;

/// <summary>Writes whole seconds in UTC; reads back local time.</summary>
public sealed class JSONDateTimeConverter() : JSONCustomConverter("DateTime", typeof(DateTime))
{
    /// <summary>The tick count of 1970-01-01.</summary>
    public const long EPOX_TICKS = 621355968000000000;

    const string IsoMember = "iso";

    /// <summary>
    /// ToUniversalTime takes a value of unspecified kind as local time. Fractions of a second are
    /// lost.
    /// </summary>
    public override object Serialize(object value) =>
        new OrderedDictionary<string, object>
        {
            [Json.TypeTag] = Tag,
            [IsoMember] = ((DateTime)value)
                .ToUniversalTime()
                .ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture),
        };

    /// <summary>
    /// A missing or non-text member arrives as null, which TryParse rejects, so the result is null.
    /// </summary>
    public override object? Deserialize(object value) =>
        DateTime.TryParse((value as IDictionary)?[IsoMember] as string, CultureInfo.InvariantCulture, out var time)
            ? time
            : null;
}
