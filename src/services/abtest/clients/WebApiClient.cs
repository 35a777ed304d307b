using Http;

namespace AbTest.ApiClient.V2;

/// <summary>Downloads the manifest from the A/B server.</summary>
public sealed class WebApiClient(IEventLogger? eventLogger, string endpoint, string projectName)
    : ApiClient(eventLogger)
{
    const string TestUrlPrefix = "/test/";

    /// <summary>
    /// Bytes: hundreds of times what the game's own values take. A longer answer is refused as it arrives, before any
    /// of it is read, and the stored manifest stays.
    /// </summary>
    public const long MaxManifestBytes = 1 << 20;

    readonly WebRequestHttpClient httpClient = new(endpoint)
    {
        AnswerLimits = HttpLimits.Default with { MaxBytes = MaxManifestBytes },
    };

    protected override async Task<ManifestDownload> DownloadManifestAsync(
        string? eTag,
        CancellationToken cancellationToken
    )
    {
        // Having no server is a normal way to play, not a failure to log.
        if (httpClient.Endpoint.Length == 0)
            return ManifestDownload.Unanswered;

        var channel = CustomPrefs.GetBool(AbTestService.TestUrlToggleState) ? TestUrlPrefix : "/";
        var response = await httpClient
            .Get($"{channel}android/{projectName}.json")
            .IfNonMatch(eTag)
            .AddUniformRepeater()
            .SendAsync(cancellationToken);
        var manifest =
            response.ResponseCode == HttpResponseCode.Ok ? await CreateManifestFromJsonAsync(response.Body) : null;
        return new ManifestDownload(response.ResponseCode, manifest, response.ETag);
    }
}
