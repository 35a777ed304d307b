// Hints for an inspector that edits data classes. None has any effect at run time.

[AttributeUsage(AttributeTargets.Field)]
public sealed class OverrideAttribute : Attribute;

/// <summary>Names a property to set when the field changes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PropertyValueAttribute(string propertySetter) : Attribute
{
    public string PropertyName => propertySetter;
}

/// <summary>The field holds the path of a resource of this kind.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResourceLinkAttribute(Type? resourceType = null) : Attribute
{
    public readonly Type resourceType = resourceType ?? typeof(EngineObject);
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneNameAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute(string propertySetter) : Attribute
{
    public readonly string propertyName = propertySetter;
}

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class ButtonAttribute : Attribute;

/// <summary>The field is an array indexed by an enum.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumArrayAttribute(string propertyName, Type enumType) : Attribute
{
    public string PropertyName => propertyName;
    public Type EnumType => enumType;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class VectorCompactAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializableDictionaryAttribute : Attribute;
