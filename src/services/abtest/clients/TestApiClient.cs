/*
 * Feeds a text from the resources through the same parsing and merging as a real download. It
 * ignores the stored ETag and returns none, so each asset that loads and parses counts as a new
 * answer.
 */
using Http;

namespace AbTest.ApiClient.V2;

/// <summary>Reads the manifest from the resources, after a pause that stands for the network.</summary>
public sealed class TestApiClient(IEventLogger? eventLogger, string assetPath = "ab_manifest_test")
    : ApiClient(eventLogger)
{
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    protected override async Task<ManifestDownload> DownloadManifestAsync(
        string? eTag,
        CancellationToken cancellationToken
    )
    {
        await Clock.Delay(Pause, cancellationToken);
        // A missing asset answers BadRequest, which leaves the stored manifest unmerged.
        return Catalogue.Load<string>(assetPath) is { } text
            ? new ManifestDownload(HttpResponseCode.Ok, await CreateManifestFromJsonAsync(text))
            : new ManifestDownload(HttpResponseCode.BadRequest);
    }
}
