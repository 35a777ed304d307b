using System.Runtime.InteropServices;

namespace Modules.Dravo.InteropServices.PInvoke;

/// <summary>Two pointers for native code, which calls the function with the context and an integer that is true unless zero.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct BooleanCallback(nint ptr, BooleanCallback.Function callback)
{
    public readonly nint ptr = ptr;
    public readonly Function callback = callback;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Function(nint context, [MarshalAs(UnmanagedType.Bool)] bool value);

    public static BooleanCallback ForStaticMethod(Function staticMethod) => new(0, staticMethod);
}
