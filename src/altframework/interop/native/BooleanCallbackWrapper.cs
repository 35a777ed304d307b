namespace Modules.Dravo.InteropServices.PInvoke;

public sealed class BooleanCallbackWrapper(
    Action<bool>? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : BooleanCallbackWrapperBase(options)
{
    protected override void OnInvoke(bool value) => callback?.Invoke(value);
}
