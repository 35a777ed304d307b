/*
 * Builds the default data sources by pairing a storage with a serializer. CreateDefaultDataSource
 * settles the identifier, derives a file path from it and hands both to the file system method, so
 * overriding that one changes the default as well. Nothing is loaded here; that is left to the
 * caller.
 */
using Modules.Dravo.Serialization;

namespace Modules.Dravo.Storage;

/// <summary>Files are BSON with a backup; keys hold JSON in the preferences.</summary>
public class DataSourceFactory : IDataSourceFactory
{
    /// <summary>For a derived factory; this one never falls back.</summary>
    public bool AllowFallbackToPreferences { get; set; }

    public virtual IDataSource<T> CreateDefaultDataSource<T>(string? identifier)
        where T : DataModel, new()
    {
        // Settled before the path is derived: for a model class named Settings, an empty
        // identifier gives "Settings.dat" and not ".dat".
        identifier = DataSourceUtilities.IdentifierOrDefault<T>(identifier);
        return CreateDefaultFileSystemDataSource<T>(identifier, DataSourceUtilities.GetPathFromIdentifier(identifier));
    }

    public virtual IDataSource<T> CreateDefaultKeyValueDataSource<T>(string? identifier, string key)
        where T : DataModel, new() =>
        new KeyValueDataSource<T>(identifier, key, new PreferencesStorage(), new JsonDataSerializer());

    /// <summary>
    /// The scope counts for relative paths only; the data source uses a rooted path as it is.
    /// </summary>
    public virtual IDataSource<T> CreateDefaultFileSystemDataSource<T>(
        string? identifier,
        string path,
        StorageScope scope = StorageScope.Roaming
    )
        where T : DataModel, new() =>
        new FileSystemDataSource<T>(identifier, path, new CommonFileSystemStorage(), new BsonDataSerializer(), scope);
}
