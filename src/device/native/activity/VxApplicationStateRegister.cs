namespace Modules.General;

/// <summary>Tells the whole application when it goes to the background and comes back.</summary>
public static class VxApplicationStateRegister
{
    static readonly Lock eventSubscriberLock = new();
    static Action<bool>? onApplicationEnteredBackground;
    static bool isInitialized;

    static VxApplicationStateRegister() =>
        Runtime.Stopped += () => (onApplicationEnteredBackground, isInitialized) = (null, false);

    /// <summary>True comes at once on the native library's thread; false comes with the next scheduler pass.</summary>
    public static event Action<bool> OnApplicationEnteredBackground
    {
        add
        {
            lock (eventSubscriberLock)
            {
                if (!isInitialized)
                    VxActivity.OnChangeVisibleState += ApplicationChangedState;
                isInitialized = true;
                onApplicationEnteredBackground += value;
            }
        }
        remove
        {
            lock (eventSubscriberLock)
                onApplicationEnteredBackground -= value;
        }
    }

    static void ApplicationChangedState(bool isVisible) => onApplicationEnteredBackground?.Invoke(!isVisible);
}
