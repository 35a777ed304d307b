using CrossPromo.AdSources;
using CrossPromo.ApiClient.V2.Models;
using Http;
using Newtonsoft.Json;

namespace CrossPromo.ApiClient.V2;

/// <summary>The server's answer, less the promotions that have nothing to show.</summary>
public sealed class AdSourcesConfiguration : IAdSourcesConfigurationContext
{
    /// <exception cref="JsonException">The text is not an answer of the API.</exception>
    public AdSourcesConfiguration(string json)
    {
        var sections = new PromotionsReader();
        var model = ServerJson.Read<AdSourcesConfigurationModel>(
            json,
            "list of promotions",
            new JsonSerializerSettings { Converters = [sections] }
        ) ?? throw new JsonSerializationException("The answer holds no JSON object.");
        if (sections.Dropped > 0)
            Log.Warning(
                $"The list of promotions holds {sections.Dropped} more than a waterfall can use: of each kind, only "
                    + $"the {PromotionsReader.MostKept} that come first in its waterfall are kept."
            );
        if (Usable(model.Interstitials, InterstitialAdData.Create) is { Count: > 0 } interstitials)
            Interstitial = new InterstitialAdSourceConfiguration(interstitials);
        if (Usable(model.InGameVideos, InGameVideoAdData.Create) is { Count: > 0 } videos)
            InGameVideo = new InGameVideoAdSourceConfiguration(videos);
    }

    public IInterstitialAdSourceConfiguration? Interstitial { get; }
    public IInGameVideoAdSourceConfiguration? InGameVideo { get; }

    /// <summary>Lowest priority number first; equal ones keep the server's order.</summary>
    static List<T> Usable<T>(PromotionModel[]? promotions, Func<PromotionModel, T?> create)
        where T : class, IPrioritizedAdData =>
        [.. (promotions ?? []).Select(create).OfType<T>().OrderBy(ad => ad.Priority)];
}
