using System.Reflection;
using Modules.General;

/// <summary>A managed callback, with the rule for when it runs after the native library has called.</summary>
public sealed class VxAndroidCallback
{
    /// <summary>As a time: run inside the native call, on its thread.</summary>
    public const float AtOnce = -1;

    float time;

    public Delegate? ProxyCallback { get; private set; }

    /// <param name="time">Unscaled seconds until it runs on the main loop, or <see cref="AtOnce"/>.</param>
    public void Setup(Delegate? callback, float time)
    {
        ProxyCallback = callback;
        this.time = time;
    }

    public void DynamicInvoke(params object?[] args)
    {
        if (ProxyCallback is not { } callback)
            return;

        if (time >= 0)
            Scheduler.Instance.CallMethodWithDelay(
                VxAndroidJavaCallback.JavaCallbackProxy.DummyObject,
                () => Run(callback, args),
                time,
                true
            );
        else
            Run(callback, args);
    }

    // Unlike Delegate.DynamicInvoke, this lets a handler's exception out as it is.
    static void Run(Delegate callback, object?[] args) =>
        callback
            .GetType()
            .GetMethod(nameof(Action.Invoke))!
            .Invoke(callback, BindingFlags.DoNotWrapExceptions, null, args, null);
}
