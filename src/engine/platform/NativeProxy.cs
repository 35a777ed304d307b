namespace Velmara.Engine;

/// <summary>An object passed to the native library, which calls its public methods back by name.</summary>
public abstract class NativeProxy
{
    readonly NativeClass methods;

    protected NativeProxy(string interfaceName) => methods = new NativeClass(interfaceName, this);

    /// <summary>The native interface this object stands for.</summary>
    public string InterfaceName => methods.Name;

    /// <summary>Runs the overload that fits the arguments, on the calling thread.</summary>
    public void Invoke(string method, params object?[] arguments) => methods.Call(method, arguments);
}
