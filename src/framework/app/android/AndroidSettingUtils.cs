/*
 * Looks up members by name on an object's runtime type, and edits the Gradle templates.
 * AddGradleElements takes each element's tag from GradleBuldSettings and its file from
 * AndroidGradleUtilities, then PutTextByTag rewrites that file. The tag must already stand in the
 * template, and a line that is there already isn't added again.
 */
using System.Reflection;

/// <summary>The build tooling's means of reading modules' settings and writing them into the Gradle templates.</summary>
public sealed class AndroidSettingUtils : SingletonComponent<AndroidSettingUtils>
{
    public static string[] SplitString(string text) => text.Split('\t');

    /// <summary>
    /// Two nulls are equal, but null and an empty array are not; otherwise length and order both
    /// count.
    /// </summary>
    public static bool IsArraysEquals(string[]? a, string[]? b) => a is null || b is null ? a == b : a.SequenceEqual(b);

    public static bool HasMethod(object target, string name) => GetMethod(target, name) is not null;

    /// <summary>
    /// Finds public methods only, and throws AmbiguousMatchException when the name is overloaded.
    /// </summary>
    public static MethodInfo? GetMethod(object target, string name) => target.GetType().GetMethod(name);

    public static bool HasProperty(object target, string name) => GetProperty(target, name) is not null;

    public static PropertyInfo? GetProperty(object target, string name) => target.GetType().GetProperty(name);

    public static bool HasConstant(object target, string name) => GetConstant(target, name) is not null;

    /// <summary>
    /// FlattenHierarchy brings in public static fields of base classes too. Such a field qualifies
    /// whether or not it is const.
    /// </summary>
    public static FieldInfo? GetConstant(object target, string name) =>
        target.GetType().GetField(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);

    /// <summary>
    /// A void method also returns null, so the result alone doesn't show whether the method was
    /// found.
    /// </summary>
    public static object? CallMethod(object target, string name, object?[]? parameters = null)
    {
        if (GetMethod(target, name) is { } method)
            return method.Invoke(target, parameters);

        CustomDebug.LogError($"Couldn't found method {name}");
        return null;
    }

    public static void AddGradleElements(AndroidGradleElement[] elements)
    {
        // A type without a tag gives an empty string, which GetTagByType has already logged, and
        // the element is passed over.
        foreach (var element in elements)
            if (GradleBuldSettings.GetTagByType(element.type) is { Length: > 0 } tag)
                PutTextByTag(
                    tag,
                    element.additionalText.Trim(),
                    AndroidGradleUtilities.GetTemplateFilePath(element.type)
                );
    }

    /// <summary>Inserts the text above the tag, unless the file holds it already. The tag stays for later insertions.</summary>
    public static void PutTextByTag(string tag, string text, string file)
    {
        var path = PathUtils.GetStreamingAssetsFile(file);
        var content = File.ReadAllText(path);
        // Text goes directly above the tag, so order is kept: adding a and then b leaves a, b,
        // tag.
        if (content.Contains(tag) && !content.Contains(text))
            AtomicFile.Write(path, content.Replace(tag, $"{text}\n{tag}"));
    }

    /// <summary>The files of the directories below come before the directory's own.</summary>
    public static List<string> GetAllFilesInDirectory(string directory, string mask) =>
        [
            .. Directory
                .GetDirectories(directory, "*", SearchOption.AllDirectories)
                .Append(directory)
                .SelectMany(folder => Directory.GetFiles(folder, mask)),
        ];
}
