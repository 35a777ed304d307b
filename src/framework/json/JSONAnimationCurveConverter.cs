/*
 * Stores a curve as a tagged dictionary holding its keys, which the serializer then converts one
 * by one.
 */
using System.Collections;

namespace TypedJson;

public sealed class JSONAnimationCurveConverter() : JSONCustomConverter("AnimationCurve", typeof(Curve))
{
    const string KeysMember = "keys";

    readonly JSONKeyFrameConverter keyConverter = new();

    public override object Serialize(object value) =>
        new OrderedDictionary<string, object> { [Json.TypeTag] = Tag, [KeysMember] = ((Curve)value).Keys };

    /// <summary>
    /// Untyped arrays are read as object[], hence the pattern. Keys that come back null are dropped
    /// by OfType.
    /// </summary>
    public override object? Deserialize(object value) =>
        (value as IDictionary)?[KeysMember] is object[] keys
            ? new Curve(keys.Select(keyConverter.Deserialize).OfType<CurveKey>())
            : null;
}
