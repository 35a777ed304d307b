/*
 * Decides by reflection how a value of a given type is to be copied and which of its fields go
 * along. For keeps one plan per type, whose constructor sorts the type into a CopyKind and looks
 * for a parameterless constructor. The field list is worked out on first use, by filtering the
 * fields of the whole type chain through IsCarried.
 */
using System.Reflection;

namespace Velmara.Engine;

enum CopyKind
{
    Shared,
    SceneReference,
    Wiring,
    Array,
    List,
    Dictionary,
    Set,
    Record,
}

/// <summary>How values of one type are copied, worked out once.</summary>
sealed class CopyPlan
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, CopyPlan> Plans = [];

    readonly Type type;

    CopyPlan(Type type)
    {
        this.type = type;
        Kind = KindOf(type);
        // A non-public parameterless constructor counts too.
        IsConstructed = !type.IsValueType && type.GetConstructor(Declared, Type.EmptyTypes) != null;
    }

    public CopyKind Kind { get; }

    /// <summary>A constructor gives the copy its fresh state. Without one, as in a struct, every field is carried.</summary>
    public bool IsConstructed { get; }

    public FieldInfo[] Fields => field ??= [.. FieldsOf(type).Where(IsCarried)];

    public static CopyPlan For(Type type)
    {
        if (!Plans.TryGetValue(type, out var plan))
            Plans[type] = plan = new CopyPlan(type);
        return plan;
    }

    /// <summary>Holds nothing that would have to be copied or remapped.</summary>
    public static bool IsPlainValue(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || (type.IsValueType && FieldsOf(type).All(part => IsPlainValue(part.FieldType)));

    static CopyKind KindOf(Type type)
    {
        // Comes before the EngineObject test because Asset derives from that class, and would
        // otherwise be taken for a scene reference. A struct of an int and a string is shared as
        // well, while one that holds a List ends up as a Record.
        if (IsPlainValue(type) || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(MemberInfo)))
            return CopyKind.Shared;
        if (type.IsAssignableTo(typeof(EngineObject)))
            return CopyKind.SceneReference;
        if (type.IsAssignableTo(typeof(Delegate)))
            return CopyKind.Wiring;
        if (type.IsArray)
            return CopyKind.Array;

        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (definition == typeof(List<>))
            return CopyKind.List;
        if (definition == typeof(Dictionary<,>))
            return CopyKind.Dictionary;
        return definition == typeof(HashSet<>) ? CopyKind.Set : CopyKind.Record;
    }

    /// <summary>
    /// Walks the bases one by one, base fields first, because reflection on a derived type leaves
    /// out its bases' private fields. Stopping at Component and Asset keeps their own state, such
    /// as Owner, out of a copy.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null || type == typeof(Component) || type == typeof(Asset)
            ? []
            : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    /// <summary>
    /// The backing field of an auto-property Title has that name between angle brackets, which
    /// leads back to the property; an ordinary field gives null.
    /// </summary>
    static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;

    /// <summary>
    /// The first rule that applies decides: Authored wins over NonSerialized, and NonSerialized
    /// holds even where no constructor would set the field.
    /// </summary>
    bool IsCarried(FieldInfo field)
    {
        var property = PropertyBackedBy(field);
        if (field.IsDefined(typeof(AuthoredAttribute)) || (property?.IsDefined(typeof(AuthoredAttribute)) ?? false))
            return true;
        if (field.IsDefined(typeof(NonSerializedAttribute)))
            return false;
        if (!IsConstructed)
            return true;
        // Handlers are left behind unless marked Authored, so a copy does not call into the
        // source's listeners.
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;

        // The public properties of a record are its data; those of a component are what it has worked out since.
        var isRecordData = property is { GetMethod.IsPublic: true } && !type.IsAssignableTo(typeof(Component));
        return field.IsPublic || isRecordData;
    }
}
