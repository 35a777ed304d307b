namespace AbTest.ApiClient;

public interface IApiClient
{
    /// <summary>This player's manifest, after the download has been merged into <paramref name="serviceData"/>.</summary>
    Task<IAbTestManifest> RequestAbTestManifestAsync(
        IAbTestServiceData serviceData,
        CancellationToken cancellationToken
    );
}
