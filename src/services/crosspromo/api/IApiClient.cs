using Http;

namespace CrossPromo.ApiClient;

public interface IApiClient
{
    /// <summary>Once for each connection, after <see cref="Connected"/>.</summary>
    event Action<IAdSourcesConfigurationContext>? AdSourcesConfigurationReceived;
    event Action<IApiClient>? Connected;
    event Action<IApiClient>? Connecting;
    event Action<IApiClient>? Disconnected;
    event Action<IApiClient>? Disconnecting;

    ConnectionStatus Status { get; }
    bool IsReady { get; }

    void Connect();

    void Disconnect();

    Task<DownloadFileResponse> DownloadFileAsync(string url, string path, string? eTag, CancellationToken token);

    /// <summary>One request, not retried. Null for any status but 200.</summary>
    Task<IAdSourcesConfigurationContext?> GetAdSourcesConfigurationAsync(CancellationToken token);
}
