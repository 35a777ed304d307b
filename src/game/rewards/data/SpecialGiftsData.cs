using static Modules.Analytics.CommonEvents;

/// <summary>The unlock sequences of the shop, the lottery and the bonus game.</summary>
public sealed class SpecialGiftsData : Asset
{
    public List<WeaponType> specialWeaponsUnlockSequence = [];
    public List<ScopeType> specialScopesUnlockSequence = [];
    public List<PendantType> specialPendantsUnlockSequence = [];
    public List<PlayerSkinType> specialSkinsUnlockSequence = [];

    /// <summary>The list itself, not a copy; null for anything but a kind of item.</summary>
    public List<T>? GetSequenceUnlockGifts<T>(GiftType giftType) =>
        (List<T>?)
            giftType.Pick<object>(
                specialWeaponsUnlockSequence,
                specialScopesUnlockSequence,
                specialPendantsUnlockSequence,
                specialSkinsUnlockSequence
            );

    /// <summary>The premium items: those that the regular sequence never gives.</summary>
    public List<T> GetSpecialGiftsTypes<T>(GiftType type)
    {
        // A loop, not a query: the runtime compiles a query anew for every kind of item, in the frame a screen opens.
        var common = Data.Collections.GetSequenceUnlockGifts<T>(type)!;
        var special = new List<T>();
        foreach (var item in GetSequenceUnlockGifts<T>(type) ?? [])
            if (!common.Contains(item) && !special.Contains(item))
                special.Add(item);
        return special;
    }

    public bool CanApplyGift<T>(T item, GiftType type) => GetSequenceUnlockGifts<T>(type)?.Contains(item) ?? false;

    public bool TryClaimGift<T>(GiftType giftGiveType, T item, UnlockType unlockType, bool isAutoSelect, int spendMoney)
        where T : struct, Enum
    {
        return CanApplyGift(item, giftGiveType)
            && Services.GiveGift.ClaimGift(giftGiveType, item, SavePosition, unlockType, isAutoSelect, spendMoney);

        void SavePosition(T claimed) =>
            Services.PlayerData.SetUnlockSpecialItemSequenceIndex(
                giftGiveType,
                GetSequenceUnlockGifts<T>(giftGiveType)!.IndexOf(claimed)
            );
    }
}
