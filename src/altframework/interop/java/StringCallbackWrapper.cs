namespace Modules.Dravo.InteropServices.AndroidJni;

public sealed class StringCallbackWrapper(string interfaceName, Action<string?>? callback)
    : StringCallbackWrapperBase(interfaceName)
{
    public StringCallbackWrapper(Action<string?>? callback)
        : this("org.dravo.foundation.callbacks.HostStringCallback", callback) { }

    public override void onComplete(string? value) => callback?.Invoke(value);
}
