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
    public List<T> GetSpecialGiftsTypes<T>(GiftType type) =>
        [.. GetSequenceUnlockGifts<T>(type)?.Except(Data.Collections.GetSequenceUnlockGifts<T>(type)!) ?? []];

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
