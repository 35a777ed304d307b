/*
 * Checks that managed handlers wrapped for native and Java callers get their payloads, and when
 * they stop getting them. The tests act as the native side: AsPointers takes the context and
 * function pointers out of a callback struct, and the function is then called through an unmanaged
 * pointer. For Java, a plugin object completes the proxies it is handed. Hear gathers the received
 * values in order.
 */
using System.Runtime.InteropServices;
using Modules.Dravo;
using Modules.Dravo.InteropServices.PInvoke;
using Velmara.Plugin;
using Java = Modules.Dravo.InteropServices.AndroidJni;

namespace Velmara.AltFramework.Tests;

public sealed unsafe class CallbackTests : IDisposable
{
    readonly TestEngine engine = new(loadHooks: DesktopPlugin.Install);
    readonly List<object?> heard = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_transient_wrapper_answers_once_and_its_spent_pointer_reaches_nobody_else()
    {
        BooleanCallback spent = new BooleanCallbackWrapper(Hear);
        // The lowest byte of 256 is zero, so true comes out only if the whole 32-bit value is
        // tested.
        Call(spent, 256);
        BooleanCallback next = new BooleanCallbackWrapper(Hear);
        // If next had been given the same context as spent, this late call would use it up and
        // heard would be true, true.
        Call(spent, 1);
        Call(next, 0);

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_lasting_wrapper_answers_until_it_is_disposed()
    {
        var wrapper = new Int32CallbackWrapper(Hear, CallbackWrapperOptions.None);
        // The null entry checks that a group tolerates gaps.
        var (callback, group) = (wrapper.GetCallback(), new CompositeDisposable([null, wrapper]));
        Call(callback, 1);
        Call(callback, 2);
        group.Dispose();
        Call(callback, 3);

        Assert.Equal([1, 2], heard);
        Assert.Throws<ObjectDisposedException>(() => group.Add(wrapper));
    }

    [Theory]
    [InlineData("""["é"]""", "é")]
    [InlineData("[", null)]
    public void Native_JSON_is_parsed_and_an_error_never_reaches_the_native_frame(string json, string? expected)
    {
        var (context, function) = AsPointers(new JsonCallbackWrapper<string[]>(texts => Hear(texts![0])).GetCallback());
        // UTF-8 needs two bytes for é, so a wrong encoding on the reading side would show.
        var text = Marshal.StringToCoTaskMemUTF8(json);
        ((delegate* unmanaged[Cdecl]<nint, nint, void>)function)(context, text);
        // The text is freed as soon as the call returns, so the wrapper must have finished reading
        // it by then.
        Marshal.FreeCoTaskMem(text);

        Assert.Equal(expected, heard.SingleOrDefault());
        Assert.Equal(expected == null ? 1 : 0, engine.TakeErrors().Count);
    }

    [Fact]
    public void The_plugin_completes_Java_proxies_of_every_payload()
    {
        var plugin = NativeBridge.FindClass("org.dravo.foundation.callbacks.HostCallbacks");
        plugin.Call("complete", new Java.VoidCallbackWrapper(() => Hear("void")));
        plugin.Call("complete", new Java.BooleanCallbackWrapper(Hear), true);
        plugin.Call("complete", new Java.Int32CallbackWrapper(Hear), 3);
        plugin.Call("complete", new Java.StringCallbackWrapper(Hear), null);
        plugin.Call("complete", new Java.JsonCallbackWrapper<double>(Hear), "1.5");
        engine.Step();

        Assert.Equal(["void", true, 3, null, 1.5], heard);
    }

    static void Call<T>(T callback, int payload)
        where T : struct
    {
        var (context, function) = AsPointers(callback);
        ((delegate* unmanaged[Cdecl]<nint, int, void>)function)(context, payload);
    }

    static (nint Context, nint Function) AsPointers<T>(T callback)
        where T : struct
    {
        var words = stackalloc nint[2];
        // Fits only a struct that marshals to two words, context first; a larger one would write
        // past the buffer. Nothing is to be released in the fresh buffer, hence fDeleteOld is
        // false.
        Marshal.StructureToPtr(callback, (nint)words, fDeleteOld: false);
        return (words[0], words[1]);
    }

    void Hear<T>(T value) => heard.Add(value);
}
