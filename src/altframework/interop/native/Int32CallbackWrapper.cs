namespace Modules.Dravo.InteropServices.PInvoke;

public sealed class Int32CallbackWrapper(
    Action<int>? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : Int32CallbackWrapperBase(options)
{
    protected override void OnInvoke(int value) => callback?.Invoke(value);
}
