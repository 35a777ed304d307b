/*
 * Turns managed delegates into proxies that the native library can call. The typed ProxyCallback
 * overloads fix the permitted argument shapes and hand over to Wrap, which builds a
 * JavaCallbackProxy. A native call arrives at one of its OnCallback overloads, which packs the
 * arguments into an array for VxAndroidCallback to run the delegate at once or through the
 * scheduler. The delegate is stored untyped, so each shape needs the same parameters in both sets
 * of overloads; a mismatch compiles and fails only when the callback runs.
 */
using Modules.General;

/// <summary>
/// Wraps callbacks for the native library, with one overload for each shape of its callback interface. The time is
/// in unscaled seconds on the main loop, or <see cref="VxAndroidCallback.AtOnce"/>.
/// </summary>
public static class VxAndroidJavaCallback
{
    public const string VEXMOOR_INTERFACE_CALLBACK = "com.vexmoor.VxActivity.IVexmoorCallback";

    /// <summary>
    /// A null callback still yields a proxy; calls to it do nothing.
    /// </summary>
    public static NativeProxy ProxyCallback(Action? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<string>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<string, bool>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<string, int>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<string, string>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<string, string, bool, bool>? callback, float time) =>
        Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<bool>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<int>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<string, string, string, int>? callback, float time) =>
        Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<string, string, int>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<string, string, int, int>? callback, float time) =>
        Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<int, bool>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<string[]>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<int, string, string>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<int, string>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<int, int, string>? callback, float time) => Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<int, int, string, string>? callback, float time) =>
        Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<int, int, int, string>? callback, float time) =>
        Wrap(callback, time);

    public static NativeProxy ProxyCallback(Action<int, int, int, string, string>? callback, float time) =>
        Wrap(callback, time);

    /// <summary>
    /// Building the proxy is native work, so a thread that is neither the main one nor attached is
    /// attached for just this step. A time of 0 still goes through the scheduler, 0.5 waits half a
    /// second, and a negative time runs inside the native call.
    /// </summary>
    static NativeProxy Wrap(Delegate? callback, float time) =>
        ThreadDispatcher.CheckThreadAttach(() => new JavaCallbackProxy(callback, time));

    /// <summary>
    /// The OnCallback methods have no caller in C#; they are the native side's way in, so renaming
    /// one or changing its parameters breaks callbacks without a compile error.
    /// </summary>
    public sealed class JavaCallbackProxy : NativeProxy
    {
        /// <summary>
        /// Each proxy has its own holder, so callbacks and their times do not mix.
        /// </summary>
        readonly VxAndroidCallback proxyCallback = new();

        public JavaCallbackProxy(Delegate? callback, float time)
            : base(VEXMOOR_INTERFACE_CALLBACK)
        {
            // Checked for each new proxy because the shared object can die. VxAndroidCallback
            // reads the property when a call arrives, so older proxies use the replacement too.
            if (!DummyObject.IsAlive())
                DummyObject = Scene.Create("AndroidCallbacksDummy");
            proxyCallback.Setup(callback, time);
        }

        /// <summary>Only there to be the scheduler's target for delayed callbacks.</summary>
        internal static SceneObject? DummyObject { get; private set; }

        public void OnCallback() => proxyCallback.DynamicInvoke([]);

        public void OnCallback(string? a) => proxyCallback.DynamicInvoke([a]);

        public void OnCallback(string? a, bool b) => proxyCallback.DynamicInvoke([a, b]);

        public void OnCallback(string? a, int b) => proxyCallback.DynamicInvoke([a, b]);

        public void OnCallback(string? a, string? b) => proxyCallback.DynamicInvoke([a, b]);

        public void OnCallback(string? a, string? b, bool c, bool d) => proxyCallback.DynamicInvoke([a, b, c, d]);

        public void OnCallback(bool a) => proxyCallback.DynamicInvoke([a]);

        public void OnCallback(int a) => proxyCallback.DynamicInvoke([a]);

        public void OnCallback(string? a, string? b, string? c, int d) => proxyCallback.DynamicInvoke([a, b, c, d]);

        public void OnCallback(string? a, string? b, int c) => proxyCallback.DynamicInvoke([a, b, c]);

        public void OnCallback(string? a, string? b, int c, int d) => proxyCallback.DynamicInvoke([a, b, c, d]);

        public void OnCallback(int a, bool b) => proxyCallback.DynamicInvoke([a, b]);

        /// <summary>
        /// The brackets matter here: a string array passed bare would itself become the argument
        /// list, and two strings would reach the one-parameter delegate as two arguments.
        /// </summary>
        public void OnCallback(string[]? a) => proxyCallback.DynamicInvoke([a]);

        public void OnCallback(int a, string? b, string? c) => proxyCallback.DynamicInvoke([a, b, c]);

        public void OnCallback(int a, string? b) => proxyCallback.DynamicInvoke([a, b]);

        public void OnCallback(int a, int b, string? c) => proxyCallback.DynamicInvoke([a, b, c]);

        public void OnCallback(int a, int b, string? c, string? d) => proxyCallback.DynamicInvoke([a, b, c, d]);

        public void OnCallback(int a, int b, int c, string? d) => proxyCallback.DynamicInvoke([a, b, c, d]);

        /// <summary>
        /// Arguments are matched to the delegate by position, so the array must keep the parameter
        /// order.
        /// </summary>
        public void OnCallback(int a, int b, int c, string? d, string? e) =>
            proxyCallback.DynamicInvoke([a, b, c, d, e]);
    }
}
