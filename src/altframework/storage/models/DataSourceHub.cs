/*
 * Keeps data sources in a dictionary, keyed by the identifier each one had when it was added, and
 * runs saving, closing and deleting over the whole set. The bulk operations go through ForAll,
 * which gathers exceptions and throws them together at the end. None of them takes a source out of
 * the dictionary; Remove and Clear do that, and they neither save nor close what they drop.
 */
using System.Collections;

namespace Modules.Dravo.Storage;

/// <inheritdoc cref="IDataSourceHub"/>
public sealed class DataSourceHub : IDataSourceHub
{
    readonly Dictionary<string, IDataSource> dataSources = [];

    public int Count => dataSources.Count;

    public bool IsReadOnly => false;

    public IDataSource this[string identifier] => dataSources[identifier];

    /// <summary>
    /// Throws when the identifier is already taken, so a second source does not silently replace
    /// the first.
    /// </summary>
    public void Add(IDataSource dataSource) => dataSources.Add(dataSource.Identifier, dataSource);

    public bool Contains(string identifier) => dataSources.ContainsKey(identifier);

    /// <summary>
    /// Compares instances: another source under the same identifier does not count as contained.
    /// </summary>
    public bool Contains(IDataSource dataSource) => GetDataSource(dataSource.Identifier) == dataSource;

    public bool Remove(string identifier) => dataSources.Remove(identifier);

    /// <summary>
    /// Checks the instance first, so that a stale source cannot evict the one that has since taken
    /// its identifier.
    /// </summary>
    public bool Remove(IDataSource dataSource) => Contains(dataSource) && Remove(dataSource.Identifier);

    public void Clear() => dataSources.Clear();

    public IDataSource? GetDataSource(string identifier) => dataSources.GetValueOrDefault(identifier);

    public void CopyTo(IDataSource[] array, int arrayIndex) => dataSources.Values.CopyTo(array, arrayIndex);

    /// <summary>
    /// The bool that Save returns is dropped, so a failure that a source only logs does not raise
    /// an exception here.
    /// </summary>
    public void SaveAll() => ForAll(nameof(SaveAll), source => source.Save());

    public void CloseAll(bool save = true) => ForAll(nameof(CloseAll), source => source.Close(save));

    public void DeleteAll() => ForAll(nameof(DeleteAll), source => source.Delete());

    public IEnumerator<IDataSource> GetEnumerator() => dataSources.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ForAll(string methodName, Action<IDataSource> operation)
    {
        var errors = new List<Exception>();

        // A copy: a model that is being saved may be the first to ask for a singleton, which then joins the hub.
        foreach (var source in dataSources.Values.ToArray())
            errors.Collect(() => operation(source));

        if (errors.Count > 0)
            throw new AggregateException($"One or more exceptions occurred in method '{methodName}'.", errors);
    }
}
