namespace Modules.Dravo.InteropServices.PInvoke;

public abstract class BooleanCallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    // Held for good: native code keeps a bare pointer to it.
    static readonly BooleanCallback.Function Trampoline = Invoke;

    public static implicit operator BooleanCallback(BooleanCallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    public BooleanCallback GetCallback() => new(ToIntPtr(), Trampoline);

    protected abstract void OnInvoke(bool value);

    static void Invoke(nint context, bool value) =>
        Log.Guard(() => FromIntPtr<BooleanCallbackWrapperBase>(context)?.OnInvoke(value));
}
