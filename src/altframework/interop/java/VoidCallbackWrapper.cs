namespace Modules.Dravo.InteropServices.AndroidJni;

public sealed class VoidCallbackWrapper(string interfaceName, Action? callback) : VoidCallbackWrapperBase(interfaceName)
{
    public VoidCallbackWrapper(Action? callback)
        : this(DefaultInterface, callback) { }

    public override void onComplete() => callback?.Invoke();
}
