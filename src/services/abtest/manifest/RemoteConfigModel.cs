/*
 * Carries the config's version and values, which ToManifest copies for each player.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest.ApiClient.V2;

public sealed class RemoteConfigModel : IRemoteConfigModel
{
    public string? Version { get; set; }

    [JsonConverter(typeof(RawValuesConverter))]
    public JObject? Data { get; set; }
}
