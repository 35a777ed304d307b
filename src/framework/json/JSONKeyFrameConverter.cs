/*
 * Converts one curve key to a dictionary of numbers and back. The dictionary carries no type tag,
 * so a key in untyped data is read as a plain dictionary until the curve converter passes it here.
 */
using System.Collections;
using System.Globalization;

namespace TypedJson;

/// <summary>The stored form has room for weighted tangents. The engine's keys have none, so those members are 0.</summary>
public sealed class JSONKeyFrameConverter() : JSONCustomConverter("Keyframe", typeof(CurveKey))
{
    public override object Serialize(object value)
    {
        var key = (CurveKey)value;
        return new OrderedDictionary<string, object>
        {
            ["inTangent"] = key.InSlope,
            ["outTangent"] = key.OutSlope,
            ["inWeight"] = 0f,
            ["outWeight"] = 0f,
            ["weightedMode"] = (short)0,
            ["time"] = key.Time,
            ["value"] = key.Value,
        };
    }

    /// <summary>
    /// A key whose text did carry the tag was already rebuilt by the parser and passes through
    /// unchanged.
    /// </summary>
    public override object? Deserialize(object value) =>
        value switch
        {
            CurveKey => value,
            IDictionary members => new CurveKey(
                Number(members["time"]),
                Number(members["value"]),
                Number(members["inTangent"]),
                Number(members["outTangent"])
            ),
            _ => null,
        };

    /// <summary>
    /// Untyped numbers vary in type: 1 is read as int, 1.5 as float. A missing member counts as 0.
    /// </summary>
    static float Number(object? member) =>
        member is float or double or int or long ? Convert.ToSingle(member, CultureInfo.InvariantCulture) : 0;
}
