using TypedJson;

namespace Serialization;

/// <summary>Holds a value of any type as JSON text and a type name.</summary>
public sealed class JSONSerializedValue : ICopyListener
{
    public string json = "";
    public string type = "";

    object? held;

    public object? Value
    {
        get => held;
        set
        {
            held = value;
            type = value?.GetType().FullName ?? "";
            json = JsonConvert.SerializeObject(value);
        }
    }

    public void OnBeforeSerialize()
    {
        if (held is not null)
            json = JsonConvert.SerializeObject(held);
    }

    public void OnAfterDeserialize()
    {
        if (!json.IsNullOrEmpty())
            Value = JsonConvert.DeserializeObject(json, TypeLookup.Find(type) ?? typeof(object));
    }
}
