/*
 * Turns the server's JSON into a sorted configuration for each ad type that has promotions. A
 * reader for each section goes to the parser as a converter, which filters and caps the promotions
 * while they are read. The constructor then logs how many were dropped and orders what is left by
 * priority.
 */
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
        // The parser picks a converter by array type, so each reader serves the sections whose
        // items are of its type. They are made anew for each answer because each carries its own
        // count of drops.
        var interstitials = new PromotionsReader<InterstitialAdData>(
            InterstitialAdData.Shows,
            InterstitialAdData.Create
        );
        var videos = new PromotionsReader<InGameVideoAdData>(InGameVideoAdData.Shows, InGameVideoAdData.Create);
        // Read, and never used.
        var cords = new PromotionsReader<PromotionModel>(_ => true, promotion => promotion);
        var model = ServerJson.Read<AdSourcesConfigurationModel>(
            json,
            "list of promotions",
            new JsonSerializerSettings { Converters = [interstitials, videos, cords] }
        ) ?? throw new JsonSerializationException("The answer holds no JSON object.");
        // Only promotions over the cap count: a section with 300 that can be shown adds 300 - 256
        // = 44.
        var dropped = interstitials.Dropped + videos.Dropped + cords.Dropped;
        if (dropped > 0)
            Log.Warning(
                $"The list of promotions holds {dropped} more than a waterfall can use: of each kind, only "
                    + $"the {PromotionsReader.MostKept} that come first in its waterfall are kept."
            );
        // A null or empty section leaves the property null, which keeps the type out of
        // AffectedAdTypes.
        if (model.Interstitials is { Length: > 0 })
            Interstitial = new InterstitialAdSourceConfiguration(ByPriority(model.Interstitials));
        if (model.InGameVideos is { Length: > 0 })
            InGameVideo = new InGameVideoAdSourceConfiguration(ByPriority(model.InGameVideos));
    }

    public IInterstitialAdSourceConfiguration? Interstitial { get; }
    public IInGameVideoAdSourceConfiguration? InGameVideo { get; }

    /// <summary>Lowest priority number first; equal ones keep the server's order.</summary>
    static IEnumerable<T> ByPriority<T>(T[] promotions)
        where T : IPrioritizedAdData => promotions.OrderBy(ad => ad.Priority);
}
