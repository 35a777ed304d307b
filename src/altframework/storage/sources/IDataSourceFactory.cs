namespace Modules.Dravo.Storage;

/// <summary>Makes the data sources that an application does not choose itself. An empty identifier stands for the model's class name.</summary>
public interface IDataSourceFactory
{
    IDataSource<T> CreateDefaultDataSource<T>(string? identifier)
        where T : DataModel, new();

    IDataSource<T> CreateDefaultKeyValueDataSource<T>(string? identifier, string key)
        where T : DataModel, new();

    IDataSource<T> CreateDefaultFileSystemDataSource<T>(
        string? identifier,
        string path,
        StorageScope scope = StorageScope.Roaming
    )
        where T : DataModel, new();
}
