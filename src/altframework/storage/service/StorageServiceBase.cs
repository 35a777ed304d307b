/*
 * Holds the hub and the factory for the storage services and ties saving to the application's
 * lifecycle. RunAsync has to come before the first pause, because OnAppPause uses the hub that it
 * sets. Subclasses supply the folder for each scope and can build it with GetScopeDefaultLocation.
 */
namespace Modules.Dravo.Storage;

/// <summary>Has no hub and no factory until <see cref="RunAsync"/>.</summary>
public abstract class StorageServiceBase : IStorageService, IAppLifecycleHandler
{
    public const string RoamingDirectory = "Roaming";
    public const string LocalDirectory = "Local";
    public const string CacheDirectory = "Cache";

    public IDataSourceHub DataSources { get; private set; } = null!;

    public IDataSourceFactory DataSourceFactory { get; private set; } = null!;

    public abstract string GetScopeLocation(StorageScope scope);

    public virtual void OnAppLaunch() { }

    public virtual void OnAppResume() { }

    public virtual void OnAppPause() => DataSources.SaveAll();

    // The host pauses before it quits, so all is saved by now.
    public virtual void OnAppQuit() { }

    public virtual Task RunAsync(StorageServiceConfig config)
    {
        // Takes over the config's own instances, so sources added to its hub beforehand are saved
        // on the first pause. The factory is read once: one set on the config later goes
        // unnoticed.
        DataSources = config.DataSources;
        DataSourceFactory = config.DataSourceFactory;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Appends the scope's folder name to the root: "/data" with Local gives "/data/Local".
    /// Undefined has no folder name and throws.
    /// </summary>
    protected static string GetScopeDefaultLocation(string rootPath, StorageScope scope) =>
        Path.Combine(
            rootPath,
            scope switch
            {
                StorageScope.Roaming => RoamingDirectory,
                StorageScope.Local => LocalDirectory,
                StorageScope.Cache => CacheDirectory,
                _ => throw new NotImplementedException($"Unable to determine a root path for storage scope '${scope}'"),
            }
        );
}
