using TypedJson;

/// <summary>What the build server wrote beside the application; empty for any other build.</summary>
public static class BuildInfo
{
    public const string BuildNumberKey = "BuildNumber";
    public const string BuildInfoFilePath = "Resources/jenkins_build_info.json";

    static Dictionary<string, string>? buildInfoDictionary;

    static BuildInfo() => Runtime.Stopped += () => buildInfoDictionary = null;

    public static Dictionary<string, string> BuildInfoDictionary =>
        buildInfoDictionary ??= TextTable.Read(PathUtils.GetStreamingAssetsFile(BuildInfoFilePath));

    public static string GetInfoByKey(string key) => BuildInfoDictionary.GetValueOrDefault(key, "");
}
