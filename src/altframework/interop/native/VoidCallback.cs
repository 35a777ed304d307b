using System.Runtime.InteropServices;

namespace Modules.Dravo.InteropServices.PInvoke;

/// <summary>Two pointers for native code, which calls the function with the context and nothing else.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct VoidCallback(nint ptr, VoidCallback.Function callback)
{
    public readonly nint ptr = ptr;
    public readonly Function callback = callback;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Function(nint context);

    public static VoidCallback ForStaticMethod(Function staticMethod) => new(0, staticMethod);
}
