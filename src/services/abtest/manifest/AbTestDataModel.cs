using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest.ApiClient.V2;

public sealed class AbTestDataModel : IAbTestDataModel
{
    [JsonProperty("percent")]
    public int Percent { get; set; }

    [JsonProperty("data")]
    [JsonConverter(typeof(RawValuesConverter), RawValuesConverter.Layout.Groups)]
    public JObject? Data { get; set; }

    /// <summary>No name for a player who stays out of the test; no values for a group that is not an object.</summary>
    public (string? Name, JObject? Values) GetRandomTestData()
    {
        if (Data is not { Count: > 0 } || Chance.Range(0, 100) >= Percent)
            return (null, null);

        var group = Data.Properties().ElementAt(Chance.Range(0, Data.Count));
        return (group.Name, group.Value as JObject);
    }
}
