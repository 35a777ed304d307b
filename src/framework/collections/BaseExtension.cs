/*
 * Lists an enum's members through reflection and parses version strings.
 */
using System.Reflection;

public static class BaseExtension
{
    /// <summary>In declaration order, where <see cref="Enum.GetValues{T}"/> sorts by value.</summary>
    public static IEnumerable<T> GetEnumValues<T>()
        where T : struct, Enum =>
        typeof(T)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (T)field.GetValue(null)!);

    /// <summary>
    /// Needs two to four numeric parts joined by dots: 1.2 parses, while 1 alone throws.
    /// </summary>
    public static Version ToVersion(this string text) => Version.Parse(text);
}
