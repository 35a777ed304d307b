/// <summary>The items of one kind that the player owns, in the order of unlocking. Read from the save once.</summary>
sealed class OwnedItems<T> : IOwnedItems
    where T : struct, Enum
{
    readonly GiftType kind;
    readonly string key;
    readonly Func<List<T>> defaults;

    // Counted from the sequences as the designers left them, before any A/B variant replaces them.
    readonly int obtainableCount;
    List<T>? items;

    public OwnedItems(GiftType kind, string key, Func<List<T>> defaults)
    {
        this.kind = kind;
        this.key = key;
        this.defaults = defaults;
        obtainableCount = RegularSequence.Union(Data.SpecialGifts.GetSequenceUnlockGifts<T>(kind)!).Count();
    }

    public List<T> Items
    {
        get => items ??= CustomPrefs.GetObjectValue<List<T>>(key) ?? defaults();
        set
        {
            items = value;
            CustomPrefs.SetObjectValue(key, value);
        }
    }

    public int RegularCount => RegularSequence.Count;

    public bool HasLocked => Items.Except(Data.SpecialGifts.GetSpecialGiftsTypes<T>(kind)).Count() < RegularCount;

    public bool HasLockedForSpecial => Items.Count < obtainableCount;

    List<T> RegularSequence => Data.Collections.GetSequenceUnlockGifts<T>(kind)!;

    public void Add(T[] added)
    {
        var owned = Items;
        foreach (var item in added)
            if (IsItem(item) && !owned.Contains(item))
                owned.Add(item);
        Items = owned;
    }

    // Zero means "none" for every kind but skins, where it is the default skin.
    bool IsItem(T item) => kind == GiftType.PlayerSkin || !item.Equals(default(T));
}
