using Newtonsoft.Json;

namespace CrossPromo.AdSources;

/// <summary>
/// Promotions that gave nothing to show, which are not tried again until the server's list changes. A promotion is
/// known by what the server said of it, member by member, so one that comes again unchanged in a reload is the same.
/// </summary>
sealed class SetAsidePromotions<T>
    where T : class
{
    readonly HashSet<string> setAside = [];
    string[] listed = [];

    public bool Contains(T promotion) => setAside.Contains(Identity(promotion));

    public void Add(T promotion) => setAside.Add(Identity(promotion));

    /// <summary>
    /// A list that differs from the last one brings back every promotion that was set aside. The same promotions in
    /// another order are the same list: each would give what it gave before.
    /// </summary>
    public void Listed(IEnumerable<T>? promotions)
    {
        string[] given = [.. (promotions ?? []).Select(Identity).Order(StringComparer.Ordinal)];
        if (!given.SequenceEqual(listed))
            setAside.Clear();
        listed = given;
    }

    static string Identity(T promotion) => JsonConvert.SerializeObject(promotion);
}
