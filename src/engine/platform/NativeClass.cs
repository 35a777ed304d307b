using System.Reflection;

namespace Velmara.Engine;

/// <summary>A handle on one class of the native library. Errors of the native side reach the caller.</summary>
public sealed class NativeClass
{
    readonly object implementation;

    internal NativeClass(string name, object implementation)
    {
        Name = name;
        this.implementation = implementation;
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

    object? Invoke(string name, object?[] arguments)
    {
        // A null fits several overloads; the one declared first wins.
        var method = implementation
            .GetType()
            .GetMethods()
            .Where(candidate => candidate.Name == name && Accepts(candidate.GetParameters(), arguments))
            .MinBy(candidate => candidate.MetadataToken)
            ?? throw new MissingMethodException(Name, name);
        return method.Invoke(implementation, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    static bool Accepts(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Length == arguments.Length && parameters.Zip(arguments, Fits).All(fits => fits);

    static bool Fits(ParameterInfo parameter, object? argument) =>
        argument is null ? !parameter.ParameterType.IsValueType : parameter.ParameterType.IsInstanceOfType(argument);
}
