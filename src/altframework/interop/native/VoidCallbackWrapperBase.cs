namespace Modules.Dravo.InteropServices.PInvoke;

public abstract class VoidCallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    // Held for good: native code keeps a bare pointer to it.
    static readonly VoidCallback.Function Trampoline = Invoke;

    public static implicit operator VoidCallback(VoidCallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    public VoidCallback GetCallback() => new(ToIntPtr(), Trampoline);

    protected abstract void OnInvoke();

    static void Invoke(nint context) => Log.Guard(() => FromIntPtr<VoidCallbackWrapperBase>(context)?.OnInvoke());
}
