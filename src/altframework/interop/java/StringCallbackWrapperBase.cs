namespace Modules.Dravo.InteropServices.AndroidJni;

/// <summary>Implements a Java callback interface. The call comes on whichever thread the Java side uses.</summary>
public abstract class StringCallbackWrapperBase(string interfaceName) : NativeProxy(interfaceName)
{
    public abstract void onComplete(string? value);
}
