using TypedJson;

namespace Serialization;

/// <summary>One field's value as JSON, to be set on another object.</summary>
public sealed class SerializedField
{
    public string field = "";
    public string jsonValue = "";

    /// <summary>Does nothing when the object has no such field or the value is of another type.</summary>
    public void ApplyValue(object? obj)
    {
        if (
            obj is null
            || SerializeUtility.GetDeepField(obj.GetType(), field, SerializeUtility.AnyInstanceField) is not { } target
        )
            return;

        var value = Json.Deserialize(jsonValue, target.FieldType);
        if (target.FieldType.IsInstanceOfType(value))
            target.SetValue(obj, value);
    }
}
