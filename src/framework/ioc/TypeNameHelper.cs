using System.Text;

namespace Foundation;

/// <summary>Writes a type's name the way it reads in source code.</summary>
public static class TypeNameHelper
{
    static readonly Dictionary<Type, string> BuiltInTypeNames = new()
    {
        [typeof(void)] = "void",
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(char)] = "char",
        [typeof(decimal)] = "decimal",
        [typeof(double)] = "double",
        [typeof(float)] = "float",
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(object)] = "object",
        [typeof(sbyte)] = "sbyte",
        [typeof(short)] = "short",
        [typeof(string)] = "string",
        [typeof(uint)] = "uint",
        [typeof(ulong)] = "ulong",
        [typeof(ushort)] = "ushort",
    };

    public static string GetTypeDisplayName<T>() => GetTypeDisplayName(typeof(T));

    public static string? GetTypeDisplayName(object? item, bool fullName = true) =>
        item is null ? null : GetTypeDisplayName(item.GetType(), fullName);

    public static string GetTypeDisplayName(Type type, bool fullName = true, bool includeGenericParameterNames = false)
    {
        var text = new StringBuilder();
        ProcessType(text, type, new DisplayNameOptions(fullName, includeGenericParameterNames));
        return text.ToString();
    }

    static void ProcessType(StringBuilder text, Type type, DisplayNameOptions options)
    {
        if (type.IsGenericType)
            ProcessGenericType(text, type, type.GetGenericArguments(), options);
        else if (type.IsArray)
            ProcessArrayType(text, type, options);
        else if (BuiltInTypeNames.TryGetValue(type, out var keyword))
            text.Append(keyword);
        else if (!options.Hides(type))
            text.Append(options.FullName && !type.IsGenericParameter ? type.FullName : type.Name);
    }

    static void ProcessArrayType(StringBuilder text, Type type, DisplayNameOptions options)
    {
        var brackets = new StringBuilder();
        for (; type.IsArray; type = type.GetElementType()!)
            brackets.Append('[').Append(',', type.GetArrayRank() - 1).Append(']');

        ProcessType(text, type, options);
        text.Append(brackets);
    }

    // A nested type repeats the arguments of the types around it; only the rest are its own.
    static void ProcessGenericType(StringBuilder text, Type type, Type[] arguments, DisplayNameOptions options)
    {
        var inherited = type.DeclaringType?.GetGenericArguments().Length ?? 0;
        if (options.FullName && type.DeclaringType is { } outer)
        {
            ProcessGenericType(text, outer, arguments[..inherited], options);
            text.Append('+');
        }
        else if (options.FullName && !string.IsNullOrEmpty(type.Namespace))
            text.Append(type.Namespace).Append('.');

        var arityMarker = type.Name.IndexOf('`');
        if (arityMarker <= 0)
        {
            text.Append(type.Name);
            return;
        }

        text.Append(type.Name, 0, arityMarker);
        ProcessArguments(text, arguments[inherited..], options);
    }

    static void ProcessArguments(StringBuilder text, Type[] arguments, DisplayNameOptions options)
    {
        text.Append('<');
        for (var i = 0; i < arguments.Length; i++)
        {
            if (i > 0)
                text.Append(options.Hides(arguments[i]) ? "," : ", ");
            ProcessType(text, arguments[i], options);
        }
        text.Append('>');
    }

    readonly record struct DisplayNameOptions(bool FullName, bool IncludeGenericParameterNames)
    {
        public bool Hides(Type type) => type.IsGenericParameter && !IncludeGenericParameterNames;
    }
}
