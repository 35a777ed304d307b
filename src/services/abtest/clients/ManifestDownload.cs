namespace AbTest.ApiClient.V2;

/// <summary>What one request for the manifest brought.</summary>
public readonly record struct ManifestDownload(int ResponseCode, AbTestManifest? Manifest = null, string? ETag = null)
{
    public static ManifestDownload Unanswered => new(-1);
}
