namespace Modules.Dravo.InteropServices.PInvoke;

[Flags]
public enum CallbackWrapperOptions
{
    /// <summary>Answers until it is disposed.</summary>
    None = 0,

    /// <summary>Answers one call.</summary>
    Transient = 1,
    Default = Transient,
}

/// <summary>
/// Stays alive for native code, which knows it by a context pointer. The callback runs on the caller's thread, and its errors
/// are logged, because an exception that reaches a native frame ends the process.
/// </summary>
public abstract class CallbackWrapper(CallbackWrapperOptions options) : IDisposable
{
    // Not runtime handles: their slots are used again, so a spent pointer could lead to somebody else's object.
    static readonly Dictionary<nint, CallbackWrapper> Registered = [];
    static readonly Lock Gate = new();
    static nint lastHandle;

    nint handle;

    static CallbackWrapper() => Runtime.Stopped += ReleaseAll;

    public CallbackWrapperOptions Options => options;

    public bool IsTransient => options.HasFlag(CallbackWrapperOptions.Transient);

    public virtual void Dispose() => Release();

    /// <summary>Null for a pointer that is zero, spent or of another kind of wrapper.</summary>
    protected static T? FromIntPtr<T>(nint ptr)
        where T : CallbackWrapper
    {
        lock (Gate)
        {
            if (Registered.TryGetValue(ptr, out var wrapper) && (wrapper is not T || wrapper.IsTransient))
                wrapper.Release();

            return wrapper as T;
        }
    }

    protected nint ToIntPtr()
    {
        lock (Gate)
        {
            if (handle == 0)
                Registered.Add(handle = ++lastHandle, this);

            return handle;
        }
    }

    static void ReleaseAll()
    {
        lock (Gate)
            Registered.Values.ToList().ForEach(wrapper => wrapper.Release());
    }

    void Release()
    {
        lock (Gate)
        {
            Registered.Remove(handle);
            handle = 0;
        }
    }
}
