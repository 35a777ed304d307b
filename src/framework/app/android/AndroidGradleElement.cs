public enum AndroidGradleTagType
{
    Dependencies = 0,
    Repositories = 1,
    PluginsAbove = 2,
    PluginsBelow = 3,
    BuildScriptDependencies = 4,
    BuildScriptRepositories = 5,
}

/// <summary>One line to insert at a tag of the Gradle templates.</summary>
public sealed class AndroidGradleElement(AndroidGradleTagType type, string additionalText)
{
    public AndroidGradleTagType type = type;
    public string additionalText = additionalText;
}
