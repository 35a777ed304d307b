namespace Modules.Dravo.Storage;

/// <summary>Data sources by identifier. In the three bulk operations each gets its turn, and their errors are thrown together.</summary>
public interface IDataSourceHub : ICollection<IDataSource>
{
    IDataSource this[string identifier] { get; }

    bool Contains(string identifier);

    bool Remove(string identifier);

    IDataSource? GetDataSource(string identifier);

    void SaveAll();

    void CloseAll(bool save = true);

    void DeleteAll();
}
