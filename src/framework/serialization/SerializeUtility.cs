using System.Reflection;
using TypedJson;

namespace Serialization;

/// <summary>Reflection over the fields of a type and of all its bases, private ones included.</summary>
public static class SerializeUtility
{
    internal const BindingFlags AnyInstanceField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static FieldInfo? GetDeepField(Type? type, string name, BindingFlags flags) =>
        type is null ? null : type.GetField(name, flags) ?? GetDeepField(type.BaseType, name, flags);

    public static List<FieldInfo> GetDeepFields(Type? type, BindingFlags flags) =>
        [.. AllFields(type, flags).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))];

    /// <summary>The current values of the fields that carry the attribute, by name.</summary>
    public static Dictionary<string, object?> FindFields(EngineObject target, Type? attributeType) =>
        AllFields(target.GetType(), AnyInstanceField)
            .Where(field => attributeType is not null && field.IsDefined(attributeType, inherit: true))
            .DistinctBy(field => field.Name)
            .ToDictionary(field => field.Name, field => field.GetValue(target));

    /// <summary>The marked fields whose values in <paramref name="instance"/> differ from <paramref name="original"/>'s.</summary>
    public static List<SerializedField> DiffFields(EngineObject original, EngineObject instance, Type? attributeType)
    {
        var before = FindFields(original, attributeType);
        var changes = new List<SerializedField>();
        foreach (var (name, value) in FindFields(instance, attributeType))
        {
            var json = Json.Serialize(value);
            if (!before.TryGetValue(name, out var former) || Json.Serialize(former) == json)
                continue;

            changes.Add(new SerializedField { field = name, jsonValue = json });
            CustomDebug.Log($"{name} : {value}");
        }
        return changes;
    }

    static IEnumerable<FieldInfo> AllFields(Type? type, BindingFlags flags) =>
        type is null ? [] : type.GetFields(flags | BindingFlags.DeclaredOnly).Concat(AllFields(type.BaseType, flags));
}
