/// <summary>The shop's offers. The last of them is free for a video.</summary>
public sealed class IngameShopScreen : UiScreen
{
    const float ScaleDelay = 0.1f;
    const float SequenceRepeatDelay = 1.5f;
    const float FlightDelay = 0.25f;
    const float ButtonStaySeconds = 0.3f;
    const float ButtonWithdrawSeconds = 0.2f;
    const float ShotDelay = 0.5f;
    const float CloseDelay = 1.6f;

    public SceneObject shopElementsRoot = null!;
    public IngameShopItem shopItemTemplate = null!;
    public Button noThanksButton = null!;
    public FadeGroup rootCanvasGroup = null!;

    /// <summary>Where the collections button slides to.</summary>
    public SceneObject buttonTargetRoot = null!;
    public SceneObject collectionsButtonRoot = null!;

    /// <summary>The point of the resting collections button that an item flies to.</summary>
    public SceneObject flightTargetRoot = null!;

    readonly List<IngameShopItem> shopItems = [];
    readonly List<GiftItemProgressBase> boughtItems = [];
    /// <summary>
    /// Initialize keeps the caller's dictionary without copying it, so ClearScreen empties the one
    /// that IngameShop fills. New offers must therefore be picked after ClearScreen has run.
    /// </summary>
    OrderedDictionary<GiftItemProgressBase, bool> itemsInfo = [];
    /// <summary>
    /// Runs parallel to shopItems: the offer at an index belongs to the item at that index.
    /// Item_OnGiftBought looks offers up this way, so the two must keep the same order.
    /// </summary>
    List<GiftItemProgressBase> itemsInfos = [];
    Vfx? effect;
    Sequence? elementsBounceSequence;

    public override void Initialize<T>(Action<T>? initializeCallback)
    {
        ClearScreen();
        base.Initialize(initializeCallback);
        noThanksButton.Clicked += NoThanksButton_OnClick;
    }

    /// <param name="infos">The offers, each with whether it comes from a special sequence.</param>
    public void Initialize(OrderedDictionary<GiftItemProgressBase, bool> infos)
    {
        itemsInfo = infos;
        itemsInfos = [.. infos.Keys];
        noThanksButton.IsInteractable = true;
        FillShopItems();
    }

    public override void Deinitialize<T>(Action<T>? deinitializeCallback)
    {
        noThanksButton.Clicked -= NoThanksButton_OnClick;
        elementsBounceSequence?.Kill();
        // Set only by a flight to the collections button, so it is often null; leaving must not
        // strand the confetti in the world.
        if (effect.IsAlive())
            effect.DestroyVfx();
        base.Deinitialize(deinitializeCallback);
    }

    /// <summary>
    /// A video offer is claimed at price 0, whatever GiftPrice says.
    /// </summary>
    static bool ClaimGift<T>(GiftType giftType, T item, bool isRewarded, int price, bool isSpecial)
        where T : struct, Enum => MarketOffers.TryClaim(giftType, item, isRewarded, isRewarded ? 0 : price, isSpecial);

    void ClearScreen()
    {
        foreach (var item in shopItems)
        {
            item.OnGiftBought -= Item_OnGiftBought;
            item.Owner.Destroy();
        }

        itemsInfo.Clear();
        itemsInfos.Clear();
        shopItems.Clear();
        boughtItems.Clear();
    }

    void FillShopItems()
    {
        foreach (var offer in itemsInfos)
        {
            var item = Template.Instantiate(shopItemTemplate, shopElementsRoot);
            // A lone offer is also the last one, so then nothing is sold for money.
            item.Initialize(offer, isRewarded: offer == itemsInfos[^1]);
            item.OnGiftBought += Item_OnGiftBought;
            shopItems.Add(item);
        }
        elementsBounceSequence = MarketItem.BounceInTurn(shopItems, ScaleDelay, SequenceRepeatDelay);
    }

    /// <summary>
    /// Runs inside the item's Buy, which looks at wasUsed as soon as the event returns. A failed
    /// claim must therefore be refunded here and not in a later callback.
    /// </summary>
    void Item_OnGiftBought(IngameShopItem item)
    {
        var offer = itemsInfos[shopItems.IndexOf(item)];
        if (!Claim(offer, item))
        {
            item.Refund();
            return;
        }

        // Blocks further purchases while an item is in flight. CompletePurchase lifts the block,
        // so both branches below have to reach it.
        rootCanvasGroup.TakesPointer = false;
        if (offer.giftType is GiftType.Scope or GiftType.Pendant)
            CreateItemFlightAnimation(() => CompletePurchase(offer, item), item);
        else
            CompletePurchase(offer, item);
    }

    /// <summary>
    /// The kind of progress decides which enum value is claimed. An unknown kind gives false, which
    /// the caller turns into a refund.
    /// </summary>
    bool Claim(GiftItemProgressBase offer, IngameShopItem item)
    {
        return offer switch
        {
            GiftWeaponProgress weapon => ClaimItem(weapon.weaponType),
            GiftScopeProgress scope => ClaimItem(scope.scopeType),
            GiftPendantProgress pendant => ClaimItem(pendant.pendantType),
            GiftPlayerSkinProgress skin => ClaimItem(skin.playerSkinType),
            _ => false,
        };

        bool ClaimItem<T>(T value)
            where T : struct, Enum =>
            ClaimGift(offer.giftType, value, item.IsRewarded, item.GiftPrice, itemsInfo[offer]);
    }

    void CreateItemFlightAnimation(Action onComplete, IngameShopItem item)
    {
        var button = new CollectionsCatcher(collectionsButtonRoot, buttonTargetRoot, flightTargetRoot);
        // The purchase completes after 0.25 + 0.5 + 0.3 + 0.2 = 1.25 seconds, provided the catch
        // lasts no longer than the flight it is joined to.
        Tween
            .Sequence()
            .AppendWait(FlightDelay)
            .AppendCall(() => GameSounds.Play(SoundKeys.KeyFlightCollect, GameRoots.GameCamera.Owner.Position))
            .Append(item.CreateGiftFlightSequence(button.CatchPoint))
            .Join(button.Catch(IngameShopItem.FlightSeconds, confetti => effect = confetti))
            .AppendWait(ButtonStaySeconds)
            .Append(button.Withdraw(ButtonWithdrawSeconds))
            .OnComplete(onComplete);
    }

    void CompletePurchase(GiftItemProgressBase offer, IngameShopItem item)
    {
        boughtItems.Add(offer);
        Services.IngameShop.UpdateShopCharacter();
        // With three offers, the third purchase closes the shop. Before that, the money just spent
        // may have put other offers out of reach, so all of them are drawn again.
        if (boughtItems.Count == shopItems.Count)
            CloseScreenWithDelay();
        else
            shopItems.ForEach(other => other.CheckElementAvailability());

        rootCanvasGroup.TakesPointer = true;
        Services.IngameShop.PlayShootEffect(ShotDelay);
        GameSounds.Play(SoundKeys.KeyUiCollect, item.Owner.Position);
    }

    void CloseScreenWithDelay()
    {
        // Leaving by the button during the delay would run CloseScreen twice.
        noThanksButton.IsInteractable = false;
        // Counts real time, so a slowed or stopped game clock does not hold up the closing.
        Tween.Delay(CloseDelay, CloseScreen).InRealTime().WithTarget(this);
    }

    /// <summary>
    /// Offers left unbought go out as the items to skip; when everything was bought, the list is
    /// empty.
    /// </summary>
    void CloseScreen() => Services.IngameShop.HideShop([.. itemsInfos.Except(boughtItems)]);

    void NoThanksButton_OnClick() => CloseScreen();
}
