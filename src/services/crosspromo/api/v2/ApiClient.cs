/*
 * Sends one request for the grouped promotions, with the campaign, display size, country and
 * advertising id as parameters, and parses the body of a 200 answer. The base class supplies the
 * HTTP client and runs the connection cycle, which asks again after a null result and ends on an
 * exception.
 */
using Http;
using Modules.AppsFlyer;

namespace CrossPromo.ApiClient.V2;

public sealed class ApiClient(string endpoint, string appId, string secretKey)
    : BaseApiClient(endpoint, appId, secretKey)
{
    public const string AdSourcesConfigurationUrl = "/promotions/v2/grouped";

    public override async Task<IAdSourcesConfigurationContext?> GetAdSourcesConfigurationAsync(CancellationToken token)
    {
        // Read for each request, so a retry sends the name known by then. Tracker is null until
        // the service's Initialize has set it.
        var campaignName = CrossPromoService.Instance.Tracker?.CampaignName;
        var advertisingId = await GetAdvertisingIdAsync(token);
        Trace($"Campaign Name: {campaignName}");
        Trace("IDFV: ");
        Trace($"Id key: {AdvertisingIdentifier.Key}");
        Trace($"Advertising id: {advertisingId}");

        var response = await HttpClient
            .Get(AdSourcesConfigurationUrl)
            .SetParameter("countryCode", GetCountryCode())
            .SetParameter("width", Display.Width)
            .SetParameter("height", Display.Height)
            .SetParameter("uaCampaignName", campaignName)
            .SetParameter("idfv", "")
            .SetParameter("idKey", AdvertisingIdentifier.Key)
            .SetParameter("idValue", advertisingId)
            .SendAsync(token);
        // The body is the server's text, of any length and content: only its size is worth a line.
        Trace(
            $"GetAdSourcesConfigurationAsync: rc = {response.ResponseCode}; body = {response.Body.Length} characters"
        );
        if (response.ResponseCode != HttpResponseCode.Ok)
            return null;

        // Off the frame loop: the answer may be megabytes long.
        return await Loop.RunOutside(() => new AdSourcesConfiguration(response.Body));
    }

    /// <summary>
    /// Turns the identifier's callback into a task. Cancelling ends only the wait: an answer that
    /// comes later still completes the inner task, which by then nobody awaits.
    /// </summary>
    static Task<string?> GetAdvertisingIdAsync(CancellationToken token)
    {
        var answer = new TaskCompletionSource<string?>();
        AdvertisingIdentifier.Request(answer.SetResult);
        return answer.Task.WaitAsync(token);
    }

    static void Trace(string message) => CrossPromoDebug.Log(CrossPromoDebug.Tags.ApiClient, message);
}
