namespace TypedJson;

/// <summary>Turns a type without useful public fields into values that the codec can write, and back.</summary>
public abstract class JSONCustomConverter(string tag, Type valueType)
{
    public string Tag => tag;
    public Type ValueType => valueType;

    public virtual bool IsCanBeDeserialized(string typeName) => typeName == tag;

    public virtual bool IsCanBeDeserialized(Type type) => type == valueType;

    public abstract object Serialize(object value);

    /// <summary>Rebuilds the value from the dictionary that was read; null when its members are not the right ones.</summary>
    public abstract object? Deserialize(object value);
}
