/*
 * Typed lookups over the hub: the overload without an identifier derives one from the class name,
 * and the other checks the model type of what it finds.
 */
namespace Modules.Dravo.Storage;

public static class DataSourceHubExtensions
{
    /// <summary>The source named after the model's class.</summary>
    public static IDataSource<T>? GetDataSource<T>(this IDataSourceHub hub)
        where T : DataModel => hub.GetDataSource<T>(DataSourceUtilities.GetIdentifierFromType<T>());

    public static IDataSource<T>? GetDataSource<T>(this IDataSourceHub hub, string identifier)
        where T : DataModel =>
        hub.GetDataSource(identifier) switch
        {
            // Absence gives null, while a source for an unrelated model type throws. The interface
            // is covariant, so a source of a derived model matches too.
            null => null,
            IDataSource<T> source => source,
            var other => throw new InvalidCastException(
                $"Unable to reinterpret a data source of type {other.GetType().FullName} as data source of type {typeof(T).FullName}"
            ),
        };
}
