using System.Runtime.InteropServices;

namespace Modules.Dravo.InteropServices.PInvoke;

/// <summary>Two pointers for native code, which calls the function with the context and a null-terminated UTF-8 text.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct StringCallback(nint ptr, StringCallback.Function callback)
{
    public readonly nint ptr = ptr;
    public readonly Function callback = callback;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Function(nint context, [MarshalAs(UnmanagedType.LPUTF8Str)] string? value);

    public static StringCallback ForStaticMethod(Function staticMethod) => new(0, staticMethod);
}
