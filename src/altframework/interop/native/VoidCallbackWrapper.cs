namespace Modules.Dravo.InteropServices.PInvoke;

public sealed class VoidCallbackWrapper(
    Action? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : VoidCallbackWrapperBase(options)
{
    protected override void OnInvoke() => callback?.Invoke();
}
