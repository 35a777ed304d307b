namespace Velmara.Plugin;

/// <summary>The two ways in which the plug-in calls the game back. A missing proxy is nobody listening.</summary>
static class Callbacks
{
    const string MethodName = "OnCallback";

    /// <summary>From the main loop, after the call that is being answered has returned.</summary>
    public static void Send(this NativeProxy? proxy, params object?[] arguments) =>
        Loop.Post(() => proxy.SendNow(arguments));

    /// <summary>For news that comes from the main loop itself, and after which no frame may follow.</summary>
    public static void SendNow(this NativeProxy? proxy, params object?[] arguments) =>
        proxy?.Invoke(MethodName, arguments);
}
