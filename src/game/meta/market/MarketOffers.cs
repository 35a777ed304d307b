using Modules.Analytics;

/// <summary>What the shop and the lottery do with an offered item, whichever of the four kinds it is.</summary>
static class MarketOffers
{
    /// <summary>Adds the next item of a kind that is not on offer yet, with whether it is a special one. Null when none is left.</summary>
    public static GiftItemProgressBase? AddNext(OrderedDictionary<GiftItemProgressBase, bool> offers, GiftType kind) =>
        kind switch
        {
            GiftType.Weapon => AddNext<WeaponType>(offers, kind, item => new GiftWeaponProgress { weaponType = item }),
            GiftType.Scope => AddNext<ScopeType>(offers, kind, item => new GiftScopeProgress { scopeType = item }),
            GiftType.Pendant => AddNext<PendantType>(offers, kind, item => new GiftPendantProgress
            {
                pendantType = item,
            }),
            GiftType.PlayerSkin => AddNext<PlayerSkinType>(offers, kind, item => new GiftPlayerSkinProgress
            {
                playerSkinType = item,
            }),
            _ => null,
        };

    /// <summary>Unlocks and equips an item. False, with nothing changed, when it is not in the sequence it is claimed from.</summary>
    public static bool TryClaim<T>(GiftType kind, T item, bool isRewarded, int spendMoney, bool isSpecial)
        where T : struct, Enum
    {
        var gifts = Services.GiveGift;
        var unlockType = isRewarded ? CommonEvents.UnlockType.Ads : CommonEvents.UnlockType.Other;
        return isSpecial
            ? Data.SpecialGifts.TryClaimGift(kind, item, unlockType, isAutoSelect: true, spendMoney)
            : gifts.TryClaimGift(
                kind,
                item,
                claimed => gifts.ClaimGiftInSequence(kind, claimed),
                unlockType,
                isAutoSelect: true,
                spendMoney
            );
    }

    /// <summary>Moves the offer's sequence on to it, so that the next offer of its kind is the item after it.</summary>
    public static void Skip(GiftItemProgressBase offer, bool isSpecial)
    {
        switch (offer)
        {
            case GiftWeaponProgress weapon:
                Skip(offer.giftType, weapon.weaponType, isSpecial);
                break;
            case GiftScopeProgress scope:
                Skip(offer.giftType, scope.scopeType, isSpecial);
                break;
            case GiftPendantProgress pendant:
                Skip(offer.giftType, pendant.pendantType, isSpecial);
                break;
            case GiftPlayerSkinProgress skin:
                Skip(offer.giftType, skin.playerSkinType, isSpecial);
                break;
        }
    }

    static GiftItemProgressBase? AddNext<T>(
        OrderedDictionary<GiftItemProgressBase, bool> offers,
        GiftType kind,
        Func<T, GiftItemProgressBase> toOffer
    )
        where T : struct, Enum
    {
        var offered = offers
            .Keys.Select(offer => offer.GetItem<T>(kind))
            .Where(item => !GiftItems.IsNone(item))
            .ToList();
        var item = Services.GiveGift.GetNextSpecialItem(kind, out var isSpecial, offered);
        if (GiftItems.IsNone(item))
            return null;

        var next = toOffer(item);
        offers.Add(next, isSpecial);
        return next;
    }

    static void Skip<T>(GiftType kind, T item, bool isSpecial)
        where T : struct, Enum
    {
        var player = Services.PlayerData;
        if (isSpecial)
            Services.GiveGift.SkipItem(Data.SpecialGifts.GetSequenceUnlockGifts<T>(kind)!, item, index =>
                player.SetUnlockSpecialItemSequenceIndex(kind, index)
            );
        else
            Services.GiveGift.SkipItem(Data.Collections.GetSequenceUnlockGifts<T>(kind)!, item, index =>
                player.SetUnlockItemSequenceIndex(kind, index)
            );
    }
}
