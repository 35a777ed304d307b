using Newtonsoft.Json;

namespace CrossPromo.ApiClient.V2.Models;

public sealed class AdSourcesConfigurationModel
{
    [JsonProperty("xPromo_Cord")]
    public PromotionModel[]? Cords { get; set; }

    [JsonProperty("xPromo_Inter")]
    public PromotionModel[]? Interstitials { get; set; }

    [JsonProperty("xPromo_Window")]
    public PromotionModel[]? InGameVideos { get; set; }
}
