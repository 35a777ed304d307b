/*
 * Naming rules and a type check shared by the hub lookups, the factory and the data sources.
 */
namespace Modules.Dravo.Storage;

public static class DataSourceUtilities
{
    /// <summary>
    /// Leaves out the namespace, so classes of the same name in two namespaces share an identifier
    /// and a default file.
    /// </summary>
    public static string GetIdentifierFromType<T>() => typeof(T).Name;

    public static string GetPathFromIdentifier(string identifier) => identifier + ".dat";

    /// <summary>
    /// Null passes through; only data of the wrong type throws.
    /// </summary>
    public static T? ConvertToDataModel<T>(object? data)
        where T : DataModel =>
        data is null or T
            ? (T?)data
            : throw new InvalidCastException(
                $"The type if data '{data.GetType().FullName}' doesn't match expected type of data model '{typeof(T).FullName}'"
            );

    internal static string IdentifierOrDefault<T>(string? identifier) =>
        string.IsNullOrEmpty(identifier) ? GetIdentifierFromType<T>() : identifier;
}
