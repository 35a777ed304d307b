using Modules.Dravo.Storage;

namespace Modules.Dravo;

/// <summary>The current host; there is at most one.</summary>
public static class AppHost
{
    static AppHost() => Runtime.Stopped += () => Instance = null;

    public static IAppHost? Instance { get; internal set; }

    internal static IAppHost Required =>
        Instance ?? throw new InvalidOperationException("No application host is active.");

    /// <summary>A builder that has the storage service already.</summary>
    public static IAppHostBuilder CreateDefault() => new CommonAppHostBuilder().AddStorageService();

    public static void AttachAppHost(IAppHost? appHost)
    {
        if (appHost != null && Instance != null && appHost != Instance)
            throw new InvalidOperationException("Another application host is already active.");

        Instance = appHost;
    }

    public static void DetachAppHost(IAppHost? appHost)
    {
        if (appHost == Instance)
            Instance = null;
        else
            Log.Warning("Failed to detach application host because it is not attached.");
    }
}
