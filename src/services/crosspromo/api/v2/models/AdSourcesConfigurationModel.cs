using Newtonsoft.Json;

namespace CrossPromo.ApiClient.V2.Models;

/// <summary>
/// Each section is an array of promotions, read into what its waterfall makes of them (see
/// <see cref="PromotionsReader{T}"/>).
/// </summary>
public sealed class AdSourcesConfigurationModel
{
    [JsonProperty("xPromo_Cord")]
    public PromotionModel[]? Cords { get; set; }

    [JsonProperty("xPromo_Inter")]
    public InterstitialAdData[]? Interstitials { get; set; }

    [JsonProperty("xPromo_Window")]
    public InGameVideoAdData[]? InGameVideos { get; set; }
}
