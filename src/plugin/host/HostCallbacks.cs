namespace Velmara.Plugin;

/// <summary>Completes an application host's callbacks from the main loop, with their payload if they take one.</summary>
sealed class HostCallbacks
{
    const string MethodName = "onComplete";

    public void complete(NativeProxy callback) => Loop.Post(() => callback.Invoke(MethodName));

    public void complete(NativeProxy callback, object? payload) =>
        Loop.Post(() => callback.Invoke(MethodName, [payload]));
}
