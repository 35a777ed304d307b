using System.Collections.Concurrent;

namespace Velmara.Engine;

/// <summary>The road to the native library: its classes are found by name and called by method name.</summary>
public static class NativeBridge
{
    static readonly ConcurrentDictionary<string, NativeClass> Classes = new();

    [ThreadStatic]
    static bool isThreadAttached;

    static NativeBridge() => Runtime.Stopped += Classes.Clear;

    /// <summary>Whether the calling thread is between <see cref="AttachThread"/> and <see cref="DetachThread"/>.</summary>
    public static bool IsThreadAttached => isThreadAttached;

    /// <summary>Makes the public methods and properties of an object answer for a native class.</summary>
    public static void Register(string className, object implementation) =>
        Classes[className] = new NativeClass(className, implementation);

    /// <exception cref="TypeLoadException">No such class is registered.</exception>
    public static NativeClass FindClass(string className) =>
        Classes.GetValueOrDefault(className)
        ?? throw new TypeLoadException($"The native library has no class {className}.");

    public static void AttachThread() => isThreadAttached = true;

    public static void DetachThread() => isThreadAttached = false;
}
