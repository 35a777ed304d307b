namespace AbTest.ApiClient.V2;

/// <param name="testManifestAssetPath">A text resource to read the manifest from, in place of the server.</param>
public sealed class AbTestServiceSettings(string? testManifestAssetPath = null) : IAbTestServiceSettings
{
    readonly Dictionary<Type, IAbTestData> testsData = [];
    IEventLogger? eventLogger;

    /// <summary>The manifest server, with its "/v2" path. When it is empty nothing is requested.</summary>
    public string Endpoint { get; set; } = SettingsFile.Text("abTest.endpoint");
    public string? ProjectName { get; set; }
    public int ManifestRequestingTimeout { get; set; } = 3;
    public IReadOnlyDictionary<Type, IAbTestData> TestsData => testsData;

    /// <summary>Setting adds the objects; one of a type already present takes the earlier one's place.</summary>
    public IAbTestData[] TestData
    {
        get => [.. testsData.Values];
        set
        {
            foreach (var data in value)
                testsData[data.GetType()] = data;
        }
    }

    public IApiClient CreateApiClient()
    {
        eventLogger ??= Services.AnalyticsManager;
        if (eventLogger == null)
            CustomDebug.LogWarning(
                "A/B test service requires analytics service. Please set it up before build release."
            );

        return string.IsNullOrEmpty(testManifestAssetPath)
            ? new WebApiClient(eventLogger, Endpoint, AbTestServiceUtils.FormatProjectName(ProjectName ?? ""))
            : new TestApiClient(eventLogger, testManifestAssetPath);
    }
}
