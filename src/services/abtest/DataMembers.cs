using System.Collections.Concurrent;
using System.Reflection;

namespace AbTest;

/// <summary>The members of a data object that populating sets: its public fields and the properties it can read and write.</summary>
public static class DataMembers
{
    // Asked for each record of a long list or map that a value is checked in: reflection makes new arrays each time.
    static readonly ConcurrentDictionary<Type, IReadOnlyList<MemberInfo>> Known = new();

    public static IReadOnlyList<MemberInfo> Of(Type type) => Known.GetOrAdd(type, Find);

    static IReadOnlyList<MemberInfo> Find(Type type) =>
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly),
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property =>
                    property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0
                ),
        ];

    public static object? ValueOf(MemberInfo member, object owner) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    public static void Set(MemberInfo member, object owner, object? value)
    {
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)member).SetValue(owner, value);
    }
}
