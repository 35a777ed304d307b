namespace Modules.Dravo.InteropServices.PInvoke;

public sealed class StringCallbackWrapper(
    Action<string?>? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : StringCallbackWrapperBase(options)
{
    protected override void OnInvoke(string? value) => callback?.Invoke(value);
}
