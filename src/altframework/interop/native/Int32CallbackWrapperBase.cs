namespace Modules.Dravo.InteropServices.PInvoke;

public abstract class Int32CallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    // Held for good: native code keeps a bare pointer to it.
    static readonly Int32Callback.Function Trampoline = Invoke;

    public static implicit operator Int32Callback(Int32CallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    public Int32Callback GetCallback() => new(ToIntPtr(), Trampoline);

    protected abstract void OnInvoke(int value);

    static void Invoke(nint context, int value) =>
        Log.Guard(() => FromIntPtr<Int32CallbackWrapperBase>(context)?.OnInvoke(value));
}
