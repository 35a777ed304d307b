using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace CrossPromo.AdSources;

/// <summary>
/// The promotions of one section of an answer, each with the key it is known by. A promotion is known by what the
/// server said of it, member by member, so one that comes again unchanged in a later answer has the same key. It is
/// made where the answer is read, off the frame: a list may hold tens of thousands of promotions.
/// </summary>
public sealed class PromotionList<T>
    where T : class, ICrossPromoAdData
{
    readonly Dictionary<T, UInt128> keys = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<UInt128> distinct = [];

    // The keys added up, wrapping round: no order changes it, so the same promotions in another order match.
    readonly UInt128 sum;

    public PromotionList(IEnumerable<T>? promotions)
    {
        Items = promotions?.ToArray();
        var said = new ArrayBufferWriter<byte>();
        foreach (var promotion in Items ?? [])
        {
            var key = KeyOf(promotion, said);
            if (keys.TryAdd(promotion, key))
                sum += key;
            distinct.Add(key);
        }
    }

    public static PromotionList<T> None { get; } = new(null);

    /// <summary>In the order given; null when none was given.</summary>
    public T[]? Items { get; }

    /// <summary>How many promotions differ in what the server said of them.</summary>
    public int DistinctCount => distinct.Count;

    /// <summary>Whether both lists hold the same promotions, in whatever order.</summary>
    public bool IsSameAs(PromotionList<T> other) => sum == other.sum && keys.Count == other.keys.Count;

    /// <summary>
    /// False for a promotion that this list does not hold. One of an earlier list that the server said the same of is
    /// held: it was taken before a reload, and is found at the cost of working its key out.
    /// </summary>
    public bool TryGetKey(T promotion, out UInt128 key)
    {
        if (keys.TryGetValue(promotion, out key))
            return true;

        key = KeyOf(promotion, new ArrayBufferWriter<byte>());
        return distinct.Contains(key);
    }

    /// <summary>
    /// The hash of every member the server gave, written one after another into <paramref name="said"/>, which is
    /// reused from one promotion to the next: a list is keyed without a text or an array made for each of them.
    /// </summary>
    static UInt128 KeyOf(T promotion, ArrayBufferWriter<byte> said)
    {
        said.ResetWrittenCount();
        ReadOnlySpan<string?> members =
        [
            promotion.AppId,
            promotion.AppName,
            promotion.StoreId,
            promotion.StoreUrl,
            promotion.DeepLink,
            promotion.VideoPortraitUrl,
            promotion.VideoLandscapeUrl,
            promotion.CampaignName,
            promotion.CampainId,
            promotion.ClickLookbackPeriod,
            promotion.ViewthroughLookbackPeriod,
            promotion.MediaSource,
            promotion.PortraitContentName,
            promotion.PromotionId,
            promotion.PromotionName,
            promotion.LandscapeContentName,
            promotion.CurrentAppId,
        ];
        foreach (var member in members)
            Write(said, member);
        if (promotion is IInterstitialAdData interstitial)
        {
            ReadOnlySpan<string?> its =
            [
                interstitial.AppDescription,
                interstitial.BannerPortraitUrl,
                interstitial.BannerLandscapeUrl,
                interstitial.PlayableAdPortraitUrl,
                interstitial.PlayableAdLandscapeUrl,
            ];
            foreach (var member in its)
                Write(said, member);
        }
        if (promotion is IPrioritizedAdData prioritized)
            WriteNumber(said, prioritized.Priority);

        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(said.WrittenSpan, hash);
        return BinaryPrimitives.ReadUInt128LittleEndian(hash);
    }

    // Its length goes first, -1 for none, so that no two promotions' members run together into the same bytes.
    static void Write(ArrayBufferWriter<byte> said, string? member)
    {
        WriteNumber(said, member?.Length ?? -1);
        var text = MemoryMarshal.AsBytes(member.AsSpan());
        text.CopyTo(said.GetSpan(text.Length));
        said.Advance(text.Length);
    }

    static void WriteNumber(ArrayBufferWriter<byte> said, int number)
    {
        BinaryPrimitives.WriteInt32LittleEndian(said.GetSpan(sizeof(int)), number);
        said.Advance(sizeof(int));
    }
}
