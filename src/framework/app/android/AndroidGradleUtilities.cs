/// <summary>
/// Chooses which of two Gradle templates receives a line of a given kind; the paths are relative to
/// the streaming assets, and kinds not listed fall to the base project template.
/// </summary>
public static class AndroidGradleUtilities
{
    public const string MainTemplateFilePath = "Plugins/Android/mainTemplate.gradle";
    public const string BaseProjectTemplateFilePath = "Plugins/Android/baseProjectTemplate.gradle";

    /// <summary>The template that holds the tag.</summary>
    public static string GetTemplateFilePath(AndroidGradleTagType type) =>
        type
            is AndroidGradleTagType.Dependencies
                or AndroidGradleTagType.PluginsAbove
                or AndroidGradleTagType.PluginsBelow
            ? MainTemplateFilePath
            : BaseProjectTemplateFilePath;
}
