/*
 * Carries the hub and the factory that the storage service takes over when it starts.
 */
namespace Modules.Dravo.Storage;

public sealed class StorageServiceConfig
{
    public IDataSourceHub DataSources { get; } = new DataSourceHub();

    public IDataSourceFactory DataSourceFactory { get; set; } = new DataSourceFactory();
}
