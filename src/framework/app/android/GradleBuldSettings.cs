/// <summary>The framework's own additions to the Android build.</summary>
public sealed class GradleBuldSettings : AssetSingleton<GradleBuldSettings>
{
    /// <summary>
    /// Tabs separate the entries because SplitString cuts there, so each entry but the last must
    /// end in one. The third begins with slashes and reaches the template as a Gradle comment.
    /// </summary>
    public const string DEPENDENCIES_GRADLE_ELEMENTS =
        "implementation \"androidx.appcompat:appcompat:1.1.0\"\t"
        + "implementation \"androidx.core:core:1.1.0\"\t"
        + "//implementation 'com.google.firebase:firebase-core:16.0.8'\t"
        + "implementation 'com.google.code.gson:gson:2.8.2'\t"
        + "implementation 'org.jsoup:jsoup:1.8.3'";

    public string[] files = [];
    public AndroidBuildSettings androidSettings = new();
    public int versionGradleTags;

    /// <summary>
    /// Both accessors work on the shared asset instance, so setting this replaces the settings for
    /// every reader.
    /// </summary>
    public static AndroidBuildSettings AndroidSettings
    {
        get => Instance.androidSettings;
        set => Instance.androidSettings = value;
    }

    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(DEPENDENCIES_GRADLE_ELEMENTS);

    /// <summary>
    /// Built anew at each read, so changes made to the returned dictionary don't last. A new tag
    /// type needs an entry here, or its lines are logged as an error and not inserted.
    /// </summary>
    public static Dictionary<AndroidGradleTagType, string> TagsInfos =>
        new()
        {
            [AndroidGradleTagType.Dependencies] = AndroidGradleTagString.Dependencies,
            [AndroidGradleTagType.Repositories] = AndroidGradleTagString.Repositories,
            [AndroidGradleTagType.PluginsAbove] = AndroidGradleTagString.PluginsAbove,
            [AndroidGradleTagType.PluginsBelow] = AndroidGradleTagString.PluginsBelow,
            [AndroidGradleTagType.BuildScriptDependencies] = AndroidGradleTagString.BuildScriptDependencies,
            [AndroidGradleTagType.BuildScriptRepositories] = AndroidGradleTagString.BuildScriptRepositories,
        };

    /// <summary>
    /// An empty string means no tag was found; AddGradleElements tests the length to skip such
    /// elements.
    /// </summary>
    public static string GetTagByType(AndroidGradleTagType type)
    {
        if (TagsInfos.TryGetValue(type, out var tag))
            return tag;

        CustomDebug.LogError($"Tag {type} not found");
        return "";
    }

    public static string[] Files() => Instance.files;
}
