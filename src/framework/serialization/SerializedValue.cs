namespace Serialization;

/// <summary>A named value of one of a few kinds, each kept in a field of its own. An enum is kept as its number.</summary>
public sealed class SerializedValue
{
    static readonly Dictionary<Type, SerializedType> TypeDict = new()
    {
        [typeof(bool)] = SerializedType.Boolean,
        [typeof(int)] = SerializedType.Integer,
        [typeof(float)] = SerializedType.Float,
        [typeof(string)] = SerializedType.String,
        [typeof(EngineObject)] = SerializedType.ObjectReference,
        [typeof(Vector2)] = SerializedType.Vector2,
        [typeof(Vector3)] = SerializedType.Vector3,
        [typeof(Enum)] = SerializedType.Integer,
    };

    public bool boolValue;
    public int intValue;
    public float floatValue;
    public string? stringValue;
    public EngineObject? objectValue;
    public Vector2 vector2Value;
    public Vector3 vector3Value;
    public SerializedType parameterType;
    public string parameterName = "";

    public SerializedValue() { }

    public SerializedValue(object value, string name)
        : this(value.GetType(), name) => Value = value;

    public SerializedValue(Type type, string name)
    {
        SetParameterType(type);
        parameterName = name;
    }

    public object? Value
    {
        get =>
            parameterType switch
            {
                SerializedType.Boolean => boolValue,
                SerializedType.Integer => intValue,
                SerializedType.Float => floatValue,
                SerializedType.String => stringValue,
                SerializedType.ObjectReference => objectValue,
                SerializedType.Vector2 => vector2Value,
                SerializedType.Vector3 => vector3Value,
                _ => null,
            };
        set
        {
            switch (parameterType)
            {
                case SerializedType.Boolean:
                    boolValue = (bool)value!;
                    break;
                case SerializedType.Integer:
                    intValue = Convert.ToInt32(value);
                    break;
                case SerializedType.Float:
                    floatValue = (float)value!;
                    break;
                case SerializedType.String:
                    stringValue = (string?)value;
                    break;
                case SerializedType.ObjectReference:
                    objectValue = (EngineObject?)value;
                    break;
                case SerializedType.Vector2:
                    vector2Value = (Vector2)value!;
                    break;
                case SerializedType.Vector3:
                    vector3Value = (Vector3)value!;
                    break;
            }
        }
    }

    /// <exception cref="KeyNotFoundException">Neither the type nor any of its bases is of a known kind.</exception>
    public void SetParameterType(Type type) =>
        parameterType = TypeDict[TypeDict.Keys.FirstOrDefault(type.IsAssignableTo) ?? type];
}
