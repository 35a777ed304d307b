/*
 * Supplies the cross-promotion credentials and builds the API client from them. CreateApiClient
 * joins the endpoint of InternalSettings with the app id and secret key of the Android
 * credentials, and passes each through Required, so a client is made only when all three are
 * filled in.
 */
namespace CrossPromo.ApiClient.V2;

public sealed class CrossPromoSettings : AssetSingleton<CrossPromoSettings>, ICrossPromoSettings
{
    /// <summary>Goes out with every impression and click.</summary>
    public string version = "";
    public bool isDebug;
    public AndroidSettings androidSettings = new();
    public IosSettings iosSettings = new();

    public bool IsDebug => isDebug;
    public string AppId => androidSettings.AppId;
    public string SecretKey => androidSettings.SecretKey;

    /// <summary>
    /// Throws NullReferenceException naming the first empty value; it does not return null, though
    /// the interface allows it.
    /// </summary>
    public IApiClient CreateApiClient() =>
        new ApiClient(
            Required(InternalSettings.Instance.Endpoint, nameof(InternalSettings.Endpoint)),
            Required(AppId, nameof(AppId)),
            Required(SecretKey, nameof(SecretKey))
        );

    static string Required(string? value, string name) =>
        string.IsNullOrEmpty(value) ? throw new NullReferenceException($"{name} is null or empty.") : value;

    public abstract class Credentials
    {
        public string AppId = "";
        public string SecretKey = "";
    }

    public sealed class AndroidSettings : Credentials;

    public sealed class IosSettings : Credentials;
}
