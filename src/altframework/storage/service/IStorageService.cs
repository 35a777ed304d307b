namespace Modules.Dravo.Storage;

/// <summary>Gives data models their folders, and saves them all when the application pauses.</summary>
public interface IStorageService
{
    IDataSourceHub DataSources { get; }
    IDataSourceFactory DataSourceFactory { get; }

    string GetScopeLocation(StorageScope scope);
}
