namespace Modules.Dravo.InteropServices.AndroidJni;

public sealed class Int32CallbackWrapper(string interfaceName, Action<int>? callback)
    : Int32CallbackWrapperBase(interfaceName)
{
    public Int32CallbackWrapper(Action<int>? callback)
        : this("org.dravo.foundation.callbacks.HostInt32Callback", callback) { }

    public override void onComplete(int value) => callback?.Invoke(value);
}
