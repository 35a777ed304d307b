using static Modules.Analytics.CommonEvents;

// What follows a won level: at most one gift screen, then the lottery, then the shop, then the menu.
public sealed partial class GiveGiftService
{
    /// <summary>Whether the shop has anything left to sell.</summary>
    public bool CanShowIngameShop =>
        Data.Shop.shopGiftTypes.Any(slot => slot.Any(playerDataService.HasLockedItemsForSpecial));

    /// <summary>Shows the chest room or the single chest when a gift is due.</summary>
    public bool TryShowScreenGiveItem()
    {
        if (playerDataService.IsAllGameItemsReceived)
            return false;

        if (playerDataService.IsMaxKeysReceived && CanGivePrize(out var prize))
            GameUi.Show<CustomChestsScreen>(UiScreenType.ChestRoom, room =>
                room.Initialize(prize, GetIconGift(prize), Gift_OnReceived, Gift_OnHide)
            );
        else if (CanGiveGiftAtLevel(playerDataService.CurrentLevelIndex, out var gift))
            ShowSingleChest(gift, Gift_OnReceived, Gift_OnHide, GachaScreen.State.AdsClaim);
        else
            return false;
        return true;
    }

    /// <summary>Switches to the single chest, with the next regular item of a kind in it.</summary>
    public void ShowSingleChest(
        GiftType kind,
        Action<GiftType, UnlockType> onClaimed,
        Action<GiftType, bool> onHide,
        GachaScreen.State state,
        string forceAdsPlacement = ""
    ) =>
        GameUi.Show<GachaScreen>(UiScreenType.SingleChest, chest =>
            chest.Initialize(kind, GetIconGift(kind), GetGiftName(kind), onClaimed, onHide, state, forceAdsPlacement)
        );

    /// <summary>
    /// For a gift that a video has already paid for: gives the next regular item of a kind at once, so that a game closed
    /// before the chest is opened still has it, and puts it on when it comes out of the single chest.
    /// </summary>
    public void GiveInSingleChest(GiftType kind, UnlockType unlockType, Action<GiftType, bool> onHide)
    {
        var offer = NextOffer(kind, triesSpecial: false);
        var (icon, name) = (GiftItems.Icon(offer?.Item), GetGiftName(kind));
        // Switched first: the screen being left then takes the unlock for none of its own doing.
        GameUi.Show<GachaScreen>(UiScreenType.SingleChest, chest =>
            chest.Initialize(kind, icon, name, (_, _) => Equip(offer), onHide, GachaScreen.State.Gifts)
        );
        Claim(offer, unlockType, isAutoSelect: false, spendMoney: 0);
    }

    /// <summary>The scheduled kind of the chest room's best prize, or the next kind with an item left.</summary>
    public bool CanGivePrize(out GiftType giftGiveType)
    {
        var scheduled = Data.Chests.Prizes.CycleFrom(playerDataService.PrizeIndex).FirstOrDefault().giftType;
        var start = GiftItems.Kinds.TakeWhile(kind => kind != scheduled).Count();
        giftGiveType = GiftItems.Kinds.CycleFrom(start).FirstOrDefault(CanGiveGift);
        return giftGiveType != GiftType.None;
    }

    public bool CanGiveGiftAtLevel(int currentLevelIndex, out GiftType giftType)
    {
        var gifts = Data.Collections.GiftLevels;
        var cycle = gifts.Select(gift => gift.level).DefaultIfEmpty().Max();
        giftType = cycle > 0 ? gifts.Find(gift => gift.level == currentLevelIndex % cycle + 1).type : GiftType.None;
        return CanGiveGift(giftType);
    }

    public void Gift_OnReceived(GiftType giftType, UnlockType unlockType) =>
        ClaimGift(giftType, unlockType, isAutoSelect: true, spendMoney: 0);

    public void Gift_OnHide(GiftType giftType, bool isReceived)
    {
        if (!isReceived)
            SkipItem(giftType);
        if (!TryShowMarketScreens())
            GameManager.Instance.SetGameState(GameStateType.Menu);
    }

    public bool TryShowMarketScreens() => TryShowLottery() || TryShowIngameShop();

    public bool TryShowLottery()
    {
        if (!Data.Lottery.CanShowLottery)
            return false;

        Services.Lottery.CreateLottery(() =>
        {
            if (!TryShowIngameShop())
                GameManager.Instance.SetGameState(GameStateType.Menu);
        });
        return true;
    }

    /// <summary>The shop returns to the menu by itself.</summary>
    public bool TryShowIngameShop()
    {
        if (!Data.Shop.CanShowShop || !CanShowIngameShop)
            return false;

        Services.IngameShop.CreateShop(null);
        return true;
    }
}
