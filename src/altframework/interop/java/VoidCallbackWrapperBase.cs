namespace Modules.Dravo.InteropServices.AndroidJni;

/// <summary>Implements a Java callback interface. The call comes on whichever thread the Java side uses.</summary>
public abstract class VoidCallbackWrapperBase(string interfaceName) : NativeProxy(interfaceName)
{
    internal const string DefaultInterface = "org.dravo.foundation.callbacks.HostVoidCallback";

    protected VoidCallbackWrapperBase()
        : this(DefaultInterface) { }

    public abstract void onComplete();
}
