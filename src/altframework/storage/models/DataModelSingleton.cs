namespace Modules.Dravo.Storage;

/// <summary>
/// A model that loads on first use and is saved on every pause. To choose where it lives, add a data source under its class
/// name to the hub before that.
/// </summary>
public abstract class DataModelSingleton<T> : DataModel
    where T : DataModelSingleton<T>, new()
{
    static T? instance;
    static IAppHost? loadedBy;

    static DataModelSingleton() => Runtime.Stopped += Forget;

    /// <summary>Loads anew when changes to the last model would no longer be saved: it was closed, or another host took over.</summary>
    public static T Instance =>
        instance is { IsHeld: true } && (AppHost.Instance ?? loadedBy) == loadedBy ? instance : Load();

    public override void Close()
    {
        if (DataSource != null)
            AppHost.Instance?.StorageService.DataSources.Remove(DataSource);

        base.Close();
        Forget();
    }

    static T Load()
    {
        var host = AppHost.Required;
        var storage = host.StorageService;
        var source = storage.DataSources.GetDataSource<T>();
        if (source == null)
        {
            source = storage.DataSourceFactory.CreateDefaultDataSource<T>(
                DataSourceUtilities.GetIdentifierFromType<T>()
            );
            storage.DataSources.Add(source);
        }

        source.Load();
        loadedBy = host;
        return instance = source.DataModel!;
    }

    static void Forget() => (instance, loadedBy) = (null, null);
}
