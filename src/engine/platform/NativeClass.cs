using System.Reflection;

namespace Velmara.Engine;

/// <summary>A handle on one class of the native library. Errors of the native side reach the caller.</summary>
public sealed class NativeClass
{
    readonly object implementation;
    readonly (MethodInfo Method, ParameterInfo[] Parameters)[] methods;

    internal NativeClass(string name, object implementation)
    {
        Name = name;
        this.implementation = implementation;

        // A null fits several overloads; the one declared first wins.
        methods =
        [
            .. implementation
                .GetType()
                .GetMethods()
                .OrderBy(method => method.MetadataToken)
                .Select(method => (method, method.GetParameters())),
        ];
    }

    public string Name { get; }

    /// <exception cref="MissingMethodException">No method has that name and takes these arguments.</exception>
    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    /// <inheritdoc cref="Call"/>
    public T Call<T>(string method, params object?[] arguments) => (T)Invoke(method, arguments)!;

    /// <exception cref="MissingFieldException">The class has no such field.</exception>
    public T GetField<T>(string field)
    {
        var property = implementation.GetType().GetProperty(field) ?? throw new MissingFieldException(Name, field);
        return (T)property.GetValue(implementation)!;
    }

    // Ad availability is asked for in every frame, so the search allocates nothing.
    object? Invoke(string name, object?[] arguments)
    {
        foreach (var (method, parameters) in methods)
        {
            if (method.Name == name && Accepts(parameters, arguments))
                return method.Invoke(implementation, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        throw new MissingMethodException(Name, name);
    }

    static bool Accepts(ParameterInfo[] parameters, object?[] arguments)
    {
        var fits = parameters.Length == arguments.Length;
        for (var i = 0; fits && i < parameters.Length; i++)
            fits = Fits(parameters[i], arguments[i]);

        return fits;
    }

    static bool Fits(ParameterInfo parameter, object? argument) =>
        argument is null ? !parameter.ParameterType.IsValueType : parameter.ParameterType.IsInstanceOfType(argument);
}
