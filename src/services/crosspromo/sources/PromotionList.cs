using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace CrossPromo.AdSources;

/// <summary>
/// The promotions of one section of an answer, each with the key it is known by. A promotion is known by what the
/// server said of it, member by member, so one that comes again unchanged in a later answer has the same key. It is
/// made where the answer is read, off the frame: a list may hold tens of thousands of promotions.
/// </summary>
public sealed class PromotionList<T>
    where T : class
{
    readonly Dictionary<T, UInt128> keys = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<UInt128> distinct = [];

    // The keys added up, wrapping round: no order changes it, so the same promotions in another order match.
    readonly UInt128 sum;

    public PromotionList(IEnumerable<T>? promotions)
    {
        Items = promotions?.ToArray();
        foreach (var promotion in Items ?? [])
        {
            var key = KeyOf(promotion);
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

        key = KeyOf(promotion);
        return distinct.Contains(key);
    }

    static UInt128 KeyOf(T promotion) =>
        BinaryPrimitives.ReadUInt128LittleEndian(
            SHA256.HashData(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(promotion)))
        );
}
