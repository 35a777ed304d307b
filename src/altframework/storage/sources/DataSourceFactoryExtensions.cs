/*
 * Shorter forms of the factory methods that pass a null identifier, for the factory to replace
 * with the class name.
 */
namespace Modules.Dravo.Storage;

/// <summary>Data sources named after their model's class.</summary>
public static class DataSourceFactoryExtensions
{
    public static IDataSource<T> CreateDefaultDataSource<T>(this IDataSourceFactory factory)
        where T : DataModel, new() => factory.CreateDefaultDataSource<T>(null);

    /// <summary>
    /// The path does not enter the identifier: two sources for one model class share it even at
    /// different paths, and DataSourceHub accepts only one of them.
    /// </summary>
    public static IDataSource<T> CreateDefaultFileSystemDataSource<T>(
        this IDataSourceFactory factory,
        string path,
        StorageScope scope = StorageScope.Roaming
    )
        where T : DataModel, new() => factory.CreateDefaultFileSystemDataSource<T>(null, path, scope);

    public static IDataSource<T> CreateDefaultKeyValueDataSource<T>(this IDataSourceFactory factory, string key)
        where T : DataModel, new() => factory.CreateDefaultKeyValueDataSource<T>(null, key);
}
