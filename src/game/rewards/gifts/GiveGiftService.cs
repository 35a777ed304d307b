using static Modules.Analytics.CommonEvents;

/// <summary>
/// Decides which item of a kind comes next, and hands it over. It walks the cyclic unlock sequences from saved
/// positions, and keeps the gift bar's item from every other source while another item is left.
/// </summary>
public sealed partial class GiveGiftService(PlayerDataService playerDataService)
{
    public GiftProgressHelper GiftProgressHelper { get; } = new(playerDataService);

    /// <summary>The first item after <paramref name="currentIndex"/> that is neither owned nor excluded.</summary>
    public T GetNextItemInSequence<T>(
        IReadOnlyList<T> sequenceItems,
        ICollection<T> unlockedItems,
        int currentIndex,
        List<T>? excludeItems
    )
        where T : struct, Enum =>
        sequenceItems
            .CycleFrom(currentIndex + 1)
            .FirstOrDefault(
                item => !unlockedItems.Contains(item) && excludeItems?.Contains(item) != true,
                GiftItems.None<T>()
            );

    /// <summary>The next item of the regular sequence. The bar's item is added to <paramref name="excludedItems"/>.</summary>
    public T GetNextItem<T>(GiftType giftType, List<T>? excludedItems = null)
        where T : struct, Enum
    {
        var (next, barItem) = Walk(giftType, isSpecial: false, excludedItems ?? []);
        return GiftItems.IsNone(next) ? barItem : next;
    }

    public T GetNextSpecialItem<T>(GiftType giftType, List<T>? excludedItems = null)
        where T : struct, Enum => GetNextSpecialItem(giftType, out _, excludedItems);

    /// <summary>The next item of the special sequence, else of the regular one. Excludes the bar's item likewise.</summary>
    public T GetNextSpecialItem<T>(GiftType giftType, out bool isSpecial, List<T>? excludedItems = null)
        where T : struct, Enum
    {
        List<T> callersOwn = [.. excludedItems ?? []];
        var (next, barItem) = Walk(giftType, isSpecial: true, excludedItems ?? []);
        if (GiftItems.IsNone(next) && Data.SpecialGifts.CanApplyGift(barItem, giftType))
            next = barItem;

        isSpecial = !GiftItems.IsNone(next);
        return isSpecial ? next : GetNextItem(giftType, callersOwn);
    }

    public bool CanGiveGift(GiftType giftType) => NextOffer(giftType, triesSpecial: false) is { HasItem: true };

    /// <summary>The icon of the item that a claim of this kind would give.</summary>
    public Sprite? GetIconGift(GiftType giftType) => GiftItems.Icon(NextOffer(giftType, triesSpecial: false)?.Item);

    public string GetGiftName(GiftType giftType) =>
        giftType.Pick("WEAPON", "SCOPE", "PENDANT", "SKIN") ?? "GIFT_NO_NAME";

    public bool CanApplyGift<T>(T item, GiftType giftType) =>
        Data.Collections.GetSequenceUnlockGifts<T>(giftType)?.Contains(item) ?? false;

    /// <summary>Saves the position, then gives the item. Whether it may be given is for the caller to check.</summary>
    public bool ClaimGift<T>(
        GiftType giftGiveType,
        T itemType,
        Action<T>? saveSequenceIndexAction,
        UnlockType unlockType,
        bool isAutoSelect,
        int spendMoney
    )
        where T : struct, Enum
    {
        if (GiftItems.Kinds.Contains(giftGiveType))
        {
            saveSequenceIndexAction?.Invoke(itemType);
            playerDataService.Give(giftGiveType, itemType, unlockType, isAutoSelect, spendMoney);
        }
        return true;
    }

    public bool TryClaimGift<T>(
        GiftType giftGiveType,
        T itemType,
        Action<T>? saveSequenceIndexAction,
        UnlockType unlockType,
        bool isAutoSelect,
        int spendMoney
    )
        where T : struct, Enum =>
        CanApplyGift(itemType, giftGiveType)
        && ClaimGift(giftGiveType, itemType, saveSequenceIndexAction, unlockType, isAutoSelect, spendMoney);

    public void ClaimGiftInSequence<T>(GiftType giftType, T type) =>
        SavePosition(giftType, isSpecial: false, SequenceOf<T>(giftType, isSpecial: false).IndexOf(type));

    /// <summary>Gives the item that <see cref="GetIconGift"/> showed, even a bar item outside the regular sequence.</summary>
    public void ClaimGift(GiftType giftGiveType, UnlockType unlockType, bool isAutoSelect, int spendMoney) =>
        Claim(NextOffer(giftGiveType, triesSpecial: false), unlockType, isAutoSelect, spendMoney);

    /// <summary>Passes over the next regular item, which comes round again after all the others.</summary>
    public void SkipItem(GiftType giftGiveType)
    {
        if (NextOffer(giftGiveType, triesSpecial: false) is { HasItem: true } offer)
            SavePosition(offer.Kind, isSpecial: false, offer.Position);
    }

    public void SkipItem(GiftType giftGiveType, bool isSpecial)
    {
        var offer = NextOffer(giftGiveType, isSpecial)
            ?? throw new ArgumentOutOfRangeException(nameof(giftGiveType), giftGiveType, null);
        if (offer is { HasItem: true, Position: >= 0 } && offer.IsSpecial == isSpecial)
            SavePosition(offer.Kind, isSpecial, offer.Position);
    }

    public void SkipItem<T>(List<T> itemsSequence, T skipItem, Action<int>? saveSequenceIndexAction)
        where T : struct, Enum
    {
        var position = itemsSequence.IndexOf(skipItem);
        if (position >= 0 && !GiftItems.IsNone(skipItem))
            saveSequenceIndexAction?.Invoke(position);
    }

    /// <summary>Asking moves the shelter's bar on, and empties it, past kinds with no item left.</summary>
    public bool TryGetActiveShelterGift(out CollectionsData.ShelterGift shelterGift)
    {
        var gifts = Data.Collections.ShelterGifts;
        var start = playerDataService.UnlockShelterGiftProgressSequenceIndex;
        var passed = gifts.CycleFrom(start).TakeWhile(gift => !CanGiveGift(gift.type)).Count();
        if (passed > 0)
        {
            playerDataService.CurrentShelterGiftProgress = 0;
            playerDataService.UnlockShelterGiftProgressSequenceIndex = start.PlusCapped(passed);
        }

        shelterGift = passed < gifts.Count ? gifts[(start + passed) % gifts.Count] : default;
        return shelterGift.type != GiftType.None;
    }

    public float GetCalculatedMaxShelterGiftProgress(GiftType giftType) =>
        playerDataService.BarSize(giftType, Data.Collections.ShelterGiftMaxProgressSequence);

    public bool HasGiftInSequencesShootMeasurer(GiftType giftType) =>
        NextOffer(giftType, triesSpecial: true) is { HasItem: true };

    public Sprite? GetGiftIconShootMeasurer(GiftType giftType) =>
        GiftItems.Icon(NextOffer(giftType, triesSpecial: true)?.Item);

    public void ClaimGiftShootMeasurer(GiftType giftType, UnlockType unlockType, bool isAutoSelect, int spendMoney) =>
        Claim(NextOffer(giftType, triesSpecial: true), unlockType, isAutoSelect, spendMoney);

    public void SkipGiftShootMeasurer(GiftType giftType) =>
        SkipItem(giftType, NextOffer(giftType, triesSpecial: true) is { IsSpecial: true });

    static List<T> SequenceOf<T>(GiftType kind, bool isSpecial) =>
        (
            isSpecial
                ? Data.SpecialGifts.GetSequenceUnlockGifts<T>(kind)
                : Data.Collections.GetSequenceUnlockGifts<T>(kind)
        )!;

    /// <summary>The next item but the bar's, and the bar's unless the caller has excluded it.</summary>
    (T Next, T BarItem) Walk<T>(GiftType kind, bool isSpecial, List<T> excluded)
        where T : struct, Enum
    {
        var barItem = GiftProgressHelper.GetItemInProgress<T>(kind);
        var lastResort = excluded.Contains(barItem) ? GiftItems.None<T>() : barItem;
        if (!GiftItems.IsNone(barItem))
            excluded.Add(barItem);

        var owned = playerDataService.GetUnlockedItems<T>(kind);
        var position = isSpecial
            ? playerDataService.GetUnlockSpecialItemSequenceIndex(kind)
            : playerDataService.GetUnlockItemSequenceIndex(kind);
        return (GetNextItemInSequence(SequenceOf<T>(kind, isSpecial), owned, position, excluded), lastResort);
    }

    /// <summary>Null for anything but the four kinds.</summary>
    Offer? NextOffer(GiftType kind, bool triesSpecial)
    {
        return kind switch
        {
            GiftType.Weapon => Of<WeaponType>(),
            GiftType.Scope => Of<ScopeType>(),
            GiftType.Pendant => Of<PendantType>(),
            GiftType.PlayerSkin => Of<PlayerSkinType>(),
            _ => null,
        };

        Offer Of<T>()
            where T : struct, Enum
        {
            var isSpecial = false;
            var item = triesSpecial ? GetNextSpecialItem<T>(kind, out isSpecial) : GetNextItem<T>(kind);
            return new(kind, item, isSpecial, SequenceOf<T>(kind, isSpecial).IndexOf(item));
        }
    }

    void Claim(Offer? offer, UnlockType unlockType, bool isAutoSelect, int spendMoney)
    {
        if (offer is not { HasItem: true })
            return;

        SavePosition(offer.Kind, offer.IsSpecial, offer.Position);
        playerDataService.Give(offer.Kind, offer.Item, unlockType, isAutoSelect, spendMoney);
    }

    void Equip(Offer? offer)
    {
        if (offer is { HasItem: true })
            playerDataService.Equip(offer.Item);
    }

    void SavePosition(GiftType kind, bool isSpecial, int position)
    {
        if (isSpecial)
            playerDataService.SetUnlockSpecialItemSequenceIndex(kind, position);
        else
            playerDataService.SetUnlockItemSequenceIndex(kind, position);
    }

    /// <summary>An item with its place in the sequence that gave it, -1 for a bar item that stands outside.</summary>
    sealed record Offer(GiftType Kind, Enum Item, bool IsSpecial, int Position)
    {
        public bool HasItem => !GiftItems.IsNone(Item);
    }
}
