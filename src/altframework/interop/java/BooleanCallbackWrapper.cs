namespace Modules.Dravo.InteropServices.AndroidJni;

public sealed class BooleanCallbackWrapper(string interfaceName, Action<bool>? callback)
    : BooleanCallbackWrapperBase(interfaceName)
{
    public BooleanCallbackWrapper(Action<bool>? callback)
        : this("org.dravo.foundation.callbacks.HostBooleanCallback", callback) { }

    public override void onComplete(bool value) => callback?.Invoke(value);
}
