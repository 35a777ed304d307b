/// <summary>The marks in the Gradle templates above which lines are inserted.</summary>
public static class AndroidGradleTagString
{
    public const string Dependencies = "**CUSTOMDEPENDENCIES**";
    public const string Repositories = "**CUSTOMREPOSITORIES**";
    public const string PluginsAbove = "**CUSTOMPLUGINSABOVE**";
    public const string PluginsBelow = "**CUSTOMPLUGINSBELOW**";
    public const string BuildScriptDependencies = "**CUSTOMBUILDSCRIPTDEPENDENCIES**";
    public const string BuildScriptRepositories = "**CUSTOMBUILDSCRIPTREPOSITORIES**";
}
