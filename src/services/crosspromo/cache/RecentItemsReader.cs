using Newtonsoft.Json;

namespace CrossPromo;

/// <summary>
/// Reads the index's entries one at a time and keeps those that name a file, and of them only the most recently used
/// that the cache may hold, in their count and in the characters of their addresses and tags: an older version kept any
/// number, and a start then holds no more than it can use, however many there are. The files of the others are no
/// longer the index's, so the start deletes them.
/// </summary>
sealed class RecentItemsReader(int mostKept, long mostChars) : JsonConverter<Dictionary<string, ContentProviderItem>>
{
    /// <summary>How many entries of the index read so far were left out.</summary>
    public int Dropped { get; private set; }

    public override bool CanWrite => false;

    public override Dictionary<string, ContentProviderItem>? ReadJson(
        JsonReader reader,
        Type objectType,
        Dictionary<string, ContentProviderItem>? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException("The cached items are no object.");

        // The least recently used on top, to make way for a later one.
        var kept = new PriorityQueue<(string Url, ContentProviderItem Item), DateTime>();
        var chars = 0L;
        var now = Clock.UtcNow;
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var url = (string)reader.Value!;
            reader.Read();
            if (serializer.Deserialize<ContentProviderItem>(reader) is not { FileDescriptor.Path.Length: > 0 } item)
            {
                Dropped++;
                continue;
            }

            // A use that has not come yet is one of a clock that ran ahead: taken as it stands, the entry would outrank
            // every later use, and stay past the days that an unused file is kept.
            if (item.LastUseTime > now)
                item.LastUseTime = now;
            kept.Enqueue((url, item), item.LastUseTime);
            chars += ContentProvider.ServerChars(url, item);
            while (kept.Count > mostKept || chars > mostChars)
            {
                var (oldestUrl, oldest) = kept.Dequeue();
                chars -= ContentProvider.ServerChars(oldestUrl, oldest);
                Dropped++;
            }
        }
        if (reader.TokenType != JsonToken.EndObject)
            throw new JsonSerializationException("The cached items end too soon.");

        var items = new Dictionary<string, ContentProviderItem>(kept.Count);
        foreach (var ((url, item), _) in kept.UnorderedItems)
            items[url] = item;
        return items;
    }

    public override void WriteJson(
        JsonWriter writer,
        Dictionary<string, ContentProviderItem>? value,
        JsonSerializer serializer
    ) => throw new NotSupportedException();
}
