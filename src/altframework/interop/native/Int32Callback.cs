using System.Runtime.InteropServices;

namespace Modules.Dravo.InteropServices.PInvoke;

/// <summary>Two pointers for native code, which calls the function with the context and a 32-bit integer.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Int32Callback(nint ptr, Int32Callback.Function callback)
{
    public readonly nint ptr = ptr;
    public readonly Function callback = callback;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Function(nint context, int value);

    public static Int32Callback ForStaticMethod(Function staticMethod) => new(0, staticMethod);
}
