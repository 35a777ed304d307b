using Newtonsoft.Json;

namespace AbTest.ApiClient.V2;

public sealed class EventSamplingModel
{
    /// <summary>The share of players who drop the listed events, 0 to 100.</summary>
    [JsonProperty("percent")]
    public int Percent { get; set; }

    [JsonProperty("blocklist", NullValueHandling = NullValueHandling.Ignore)]
    public List<string> Blocklist { get; set; } = [];

    /// <summary>A fresh draw on every read.</summary>
    [JsonIgnore]
    public bool IsSamplingEnabled => Chance.Range(0, 100) < Percent;
}
