namespace Modules.Dravo.InteropServices.PInvoke;

public abstract class StringCallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    // Held for good: native code keeps a bare pointer to it.
    static readonly StringCallback.Function Trampoline = Invoke;

    public static implicit operator StringCallback(StringCallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    public StringCallback GetCallback() => new(ToIntPtr(), Trampoline);

    protected abstract void OnInvoke(string? value);

    static void Invoke(nint context, string? value) =>
        Log.Guard(() => FromIntPtr<StringCallbackWrapperBase>(context)?.OnInvoke(value));
}
