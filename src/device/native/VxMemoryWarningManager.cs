/// <summary>Passes low-memory warnings on. Nothing native raises them on this platform.</summary>
public static class VxMemoryWarningManager
{
    static Action? OnMemoryWarning;

    static VxMemoryWarningManager() => Runtime.Stopped += () => (OnMemoryWarning, IsInitialized) = (null, false);

    /// <summary>The shape of the native callback.</summary>
    public delegate void VxMemoryManagerDelegate();

    public static bool IsInitialized { get; private set; }

    public static void Initialize() => IsInitialized = true;

    public static void RegisterMemoryWarning(Action callback)
    {
        Initialize();
        OnMemoryWarning += callback;
    }

    public static void UnregisterMemoryWarning(Action callback)
    {
        Initialize();
        OnMemoryWarning -= callback;
    }

    /// <summary>The entry point for native code.</summary>
    public static void MemoryWarningCallback() => OnMemoryWarning?.Invoke();
}
