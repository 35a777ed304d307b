using CrossPromo.ApiClient.V2.Models;
using Newtonsoft.Json;

namespace CrossPromo.ApiClient.V2;

/// <summary>What the readers of every section keep.</summary>
public static class PromotionsReader
{
    /// <summary>
    /// A waterfall shows one promotion per ad, and each needs its creative in the cache: the cache's 128 MB hold those
    /// of 256 promotions at 512 KB, a few seconds of video. A longer list would only push its own creatives out of the
    /// cache before the waterfall came round to them again.
    /// </summary>
    public const int MostKept = 256;
}

/// <summary>
/// Reads a section of promotions one at a time and keeps only the <see cref="PromotionsReader.MostKept"/> that its
/// waterfall would come to first: those of the lowest priority numbers, equal ones in the server's order, of the ones it
/// has something to show of. The others are dropped as soon as they are read, so a list of any length leaves alive no
/// more than a waterfall can use, and a collection of garbage meanwhile has little to move.
/// </summary>
/// <param name="shows">Whether the section has something to show of a promotion.</param>
/// <param name="make">What the section makes of one it shows: only the ones kept are made.</param>
public sealed class PromotionsReader<T>(Func<PromotionModel, bool> shows, Func<PromotionModel, T?> make)
    : JsonConverter<T[]>
    where T : class
{
    /// <summary>How many promotions of the sections read so far were dropped though they could be shown.</summary>
    public int Dropped { get; private set; }

    public override T[]? ReadJson(
        JsonReader reader,
        Type objectType,
        T[]? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartArray)
            throw Unreadable(reader, "A section of promotions is no array.");

        // The worst kept one on top, to be replaced by a better one.
        var kept = new PriorityQueue<PromotionModel?, (int Priority, int Index)>(
            Comparer<(int, int)>.Create((a, b) => b.CompareTo(a))
        );
        for (var index = 0; Next(reader) != JsonToken.EndArray; index++)
        {
            // A null in place of a promotion fails the judging of a section that shows any, as an answer not the API's.
            var promotion = serializer.Deserialize<PromotionModel?>(reader);
            if (!shows(promotion!))
                continue;
            var rank = (promotion?.Priority ?? 0, index);
            if (kept.Count < PromotionsReader.MostKept)
                kept.Enqueue(promotion, rank);
            else
            {
                Dropped++;
                if (kept.TryPeek(out _, out var worst) && rank.CompareTo(worst) < 0)
                    kept.DequeueEnqueue(promotion, rank);
            }
        }

        return
        [
            .. kept.UnorderedItems.OrderBy(item => item.Priority.Index).Select(item => make(item.Element!)).OfType<T>(),
        ];
    }

    static JsonToken Next(JsonReader reader) =>
        reader.Read() ? reader.TokenType : throw Unreadable(reader, "A section of promotions ends early.");

    static JsonSerializationException Unreadable(JsonReader reader, string message)
    {
        var line = reader as IJsonLineInfo;
        return new(message, reader.Path, line?.LineNumber ?? 0, line?.LinePosition ?? 0, null);
    }

    public override bool CanWrite => false;

    public override void WriteJson(JsonWriter writer, T[]? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
