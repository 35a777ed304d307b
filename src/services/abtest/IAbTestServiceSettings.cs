using AbTest.ApiClient;

namespace AbTest;

public interface IAbTestServiceSettings
{
    /// <summary>Seconds that start-up waits for the manifest; 0 or less for no limit.</summary>
    int ManifestRequestingTimeout { get; }
    IReadOnlyDictionary<Type, IAbTestData> TestsData { get; }

    IApiClient CreateApiClient();
}
