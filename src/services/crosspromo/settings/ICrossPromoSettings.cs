/*
 * Lets callers obtain an API client, or null, without knowing the settings behind it.
 */
using CrossPromo.ApiClient;

namespace CrossPromo;

public interface ICrossPromoSettings
{
    IApiClient? CreateApiClient();
}
