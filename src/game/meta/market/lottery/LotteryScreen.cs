/*
 * Runs one round of the lottery, from laying out the chests to reporting a gift that was not won.
 * The generic Initialize empties the last round and subscribes, and the overload that takes the
 * prize must follow it to fill the chests. Each chest reports through OnGiftGot, where openedBoxes
 * is counted up against openOnCount to choose between random money and the best prize. Prizes are
 * granted at the moment of choice, while the celebration waits for the lid. Closing goes through
 * LotteryService, which also owns the room.
 */
using static LotteryData;
using static ShootMeasurerData;

/// <summary>The best prize and three chests. What decides the win is not which chest is opened, but how many.</summary>
public sealed class LotteryScreen : UiScreen
{
    const float ScaleDelay = 0.1f;
    const float SequenceRepeatDelay = 2.15f;
    const string DeclineText = "NO THANKS";
    const string ContinueText = "CONTINUE";

    /// <summary>From the best prize to the avatar's shot.</summary>
    public float shootDelayTime;
    public SceneObject lotteryElementsRoot = null!;
    public LotteryItem lotteryItemTemplate = null!;
    public Button noThanksButton = null!;
    public Label noThanksText = null!;
    public Image bestPrizeIcon = null!;
    public CurrencyUpdatorVisual currencyUpdatorVisual = null!;

    readonly List<LotteryItem> lotteryItems = [];

    /// <summary>The gift best prize, when there is one, with whether it comes from a special sequence.</summary>
    readonly OrderedDictionary<GiftItemProgressBase, bool> itemsInfo = [];
    /// <summary>
    /// Holds the same gift as the key of itemsInfo, and stays empty when the best prize is money.
    /// </summary>
    readonly List<GiftItemProgressBase> itemsInfos = [];
    readonly List<GiftItemProgressBase> boughtItems = [];
    IPrize? bestPrize;
    int openedBoxes;
    int openOnCount;
    Sequence? elementsBounceSequence;

    public override void Initialize<T>(Action<T>? initializeCallback)
    {
        ClearScreen();
        base.Initialize(initializeCallback);
        noThanksButton.Clicked += NoThanksButton_OnClick;
        LotteryItem.OnFreeGiftGot += LotteryItem_OnFreeGiftGot;
    }

    public void Initialize(IPrize bestPrize)
    {
        this.bestPrize = bestPrize;
        openOnCount = WinningOpening();
        FillChests();
        // OpenOnGift shows this same sprite in the winning chest. A prize of neither kind throws
        // here, so Item_OnGiftGot only has to tell the two apart.
        bestPrizeIcon.Sprite = bestPrize switch
        {
            CurrencyWeightedPrize => Data.Lottery.MoneyBestPrizeSprite,
            GiftPrize item => GiftItems.Icon(item.progressBase.Item),
            _ => throw new UnknownPrizeException(),
        };
        if (bestPrize is not GiftPrize gift)
            return;

        itemsInfos.Add(gift.progressBase);
        itemsInfo[gift.progressBase] = gift.isSpecial;
    }

    public override void Deinitialize<T>(Action<T>? deinitializeCallback)
    {
        noThanksButton.Clicked -= NoThanksButton_OnClick;
        // The event is static, so a handler left on it would keep this screen reachable and
        // reacting to later rounds.
        LotteryItem.OnFreeGiftGot -= LotteryItem_OnFreeGiftGot;
        // Stops the bounce only; the chests stay until ClearScreen destroys them at the next
        // Initialize.
        elementsBounceSequence?.Kill();
        base.Deinitialize(deinitializeCallback);
    }

    /// <summary>
    /// Tells which opening wins, counting from 1. The plan covers the first wins: with 5 entries,
    /// indices 0 to 4 read the plan, and from index 5 on the number is drawn at random.
    /// </summary>
    static int WinningOpening()
    {
        var plan = Data.Lottery.Prizes;
        var index = Services.PlayerData.CurrentLotteryPrizeIndex;
        return index < plan.Count ? plan[index].openOnCount : Chance.Range(1, Data.Lottery.MaxElementsAmount + 1);
    }

    static bool ClaimGift<T>(GiftType giftType, T item, bool isRewarded, bool isSpecial)
        where T : struct, Enum => MarketOffers.TryClaim(giftType, item, isRewarded, spendMoney: 0, isSpecial);

    bool Claim(GiftPrize gift, bool isRewarded)
    {
        // Needs the entry that Initialize made for this gift; a missing key throws.
        var isSpecial = itemsInfo[gift.progressBase];
        return gift.progressBase switch
        {
            GiftWeaponProgress weapon => ClaimGift(gift.giftType, weapon.weaponType, isRewarded, isSpecial),
            GiftScopeProgress scope => ClaimGift(gift.giftType, scope.scopeType, isRewarded, isSpecial),
            GiftPendantProgress pendant => ClaimGift(gift.giftType, pendant.pendantType, isRewarded, isSpecial),
            GiftPlayerSkinProgress skin => ClaimGift(gift.giftType, skin.playerSkinType, isRewarded, isSpecial),
            _ => false,
        };
    }

    void ClearScreen()
    {
        foreach (var item in lotteryItems)
        {
            item.OnGiftGot -= Item_OnGiftGot;
            item.Owner.Destroy();
        }

        lotteryItems.Clear();
        itemsInfo.Clear();
        itemsInfos.Clear();
        boughtItems.Clear();
        openedBoxes = 0;
        noThanksText.Text = DeclineText;
    }

    void FillChests()
    {
        GameSounds.Play(SoundKeys.ShopRespawnObjects, Owner.Position);
        for (var i = 0; i < MaxLotteryBoxes; i++)
        {
            var item = Template.Instantiate(lotteryItemTemplate, lotteryElementsRoot);
            item.Initialize();
            item.OnGiftGot += Item_OnGiftGot;
            lotteryItems.Add(item);
        }
        elementsBounceSequence = MarketItem.BounceInTurn(lotteryItems, ScaleDelay, SequenceRepeatDelay);
    }

    void Item_OnGiftGot(LotteryItem item)
    {
        // With openOnCount at 2, the first chest gives random money, the second the best prize,
        // and the third money again, as 3 no longer matches.
        if (++openedBoxes != openOnCount)
        {
            OpenOnMoney(item, RandomUtility.Random(Data.Lottery.CurrencyWeightedPrizes).amount);
            GameSounds.Play(SoundKeys.ChestSmallOpen);
            return;
        }

        if (bestPrize is GiftPrize gift)
            OpenOnGift(item, gift);
        else if (bestPrize is CurrencyWeightedPrize money)
            OpenOnMoney(item, money.amount, Celebrate);
        // Moves on only with a win, so a player who leaves before the winning opening comes back
        // to the same index.
        Services.PlayerData.CurrentLotteryPrizeIndex = Services.PlayerData.CurrentLotteryPrizeIndex.PlusCapped(1);
        GameSounds.Play(SoundKeys.ChestBigOpen);
    }

    void OpenOnGift(LotteryItem item, GiftPrize gift)
    {
        // Claimed before the lid opens, so that leaving early does not lose the gift; the callback
        // holds only the show.
        Claim(gift, item.IsRewarded);
        boughtItems.Add(gift.progressBase);
        item.SetPrizeInfo(bestPrizeIcon.Sprite, amount: 0, () =>
        {
            item.EnableSpecialPrizeFrame();
            Celebrate();
            GameSounds.Play(SoundKeys.UnlockNewItem);
        });
    }

    // The money is given as the chest is chosen, since a video may have paid for it; the lid only shows it.
    void OpenOnMoney(LotteryItem item, int amount, Action? onOpened = null)
    {
        Services.PlayerData.Money = Services.PlayerData.Money.PlusCapped(amount);
        item.SetPrizeInfo(Data.Lottery.MoneyCurrencySprite, amount, () =>
        {
            // Runs before the activity check, since Celebrate goes through the service, which
            // copes with a room that has gone.
            onOpened?.Invoke();
            // The player may have left while the lid was opening.
            if (!Owner.IsActiveInHierarchy)
                return;

            currencyUpdatorVisual.SetAppearRoot(item.Owner);
            currencyUpdatorVisual.AddActualValue(amount);
        });
    }

    void Celebrate()
    {
        Services.Lottery.UpdateLotteryCharacter();
        Services.Lottery.PlayShootEffect(shootDelayTime);
    }

    void LotteryItem_OnFreeGiftGot() => noThanksText.Text = ContinueText;

    void CloseScreen()
    {
        GameSounds.Play(SoundKeys.ClickUiClose, Owner.Position);
        // A gift that was not won goes out as an item to skip. After a win, or with a money prize,
        // the list is empty.
        Services.Lottery.HideLottery([.. itemsInfos.Except(boughtItems)]);
    }

    void NoThanksButton_OnClick() => CloseScreen();
}
