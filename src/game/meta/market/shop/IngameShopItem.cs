/*
 * Sells a single offer and shows whether it can be bought now, is too dear or has been bought.
 * Initialize sets the price and the way of paying; after that the money button and a watched video
 * both end in Buy. Buy marks the offer as used and raises OnGiftBought, and a listener may call
 * Refund before that call returns. The flight works on a copy, so the offer's own icon stays in
 * place.
 */
using System.Globalization;

/// <summary>One offer of the shop, sold for money or for a video.</summary>
public sealed class IngameShopItem : MarketItem
{
    /// <summary>
    /// Shared with the screen, which gives the collections button the same time to catch the icon.
    /// </summary>
    public const float FlightSeconds = 0.5f;

    const string VideoPlacement = "ingame_shop";
    const float Thousand = 1000;
    const float BoughtPopSeconds = 0.2f;
    const float FlightScale = 2;

    public enum ElementState
    {
        None,
        Active,
        Locked,
        Bought,
    }

    public Image icon = null!;
    public SceneObject moneyButtonsRoot = null!;
    public Button moneyButton = null!;
    public List<Label> moneyPriceTexts = [];
    public List<SceneObject> lockedElements = [];
    public List<SceneObject> boughtElements = [];

    bool wasUsed;

    /// <summary>The offer has been paid for. A listener that cannot deliver calls <see cref="Refund"/>.</summary>
    public event Action<IngameShopItem>? OnGiftBought;

    public int GiftPrice { get; private set; }

    bool IsAffordable => IsRewarded || Services.PlayerData.Money >= GiftPrice;

    public void Initialize(GiftItemProgressBase giftInfo, bool isRewarded)
    {
        icon.Sprite = GiftItems.Icon(giftInfo.Item);
        GiftPrice = Data.Collections.GetUnlockNewGiftPrice(giftInfo.giftType);
        // The float divisor keeps the fraction: a price of 1500 reads 1.5k and 2000 reads 2k.
        foreach (var label in moneyPriceTexts)
            label.Text = string.Format(CultureInfo.InvariantCulture, "{0:G}k", GiftPrice / Thousand);

        moneyButtonsRoot.IsActive = !isRewarded;
        rwButtonsRoot.IsActive = isRewarded;
        rwButton.Initialize(VideoPlacement);
        IsRewarded = isRewarded;
        CheckElementAvailability();
    }

    /// <summary>
    /// Used wins over affordable, so a bought offer stays bought however the balance moves.
    /// </summary>
    public void CheckElementAvailability() =>
        SetElementsState(
            wasUsed ? ElementState.Bought
            : IsAffordable ? ElementState.Active
            : ElementState.Locked
        );

    public void SetElementsState(ElementState state)
    {
        SetActive(activeElements, state == ElementState.Active);
        SetActive(lockedElements, state == ElementState.Locked);
        SetActive(boughtElements, state == ElementState.Bought);
        foreach (var element in boughtElements)
        {
            element.LocalScale = Vector3.Zero;
            element.TweenScale(1, BoughtPopSeconds);
        }
    }

    /// <summary>Takes back the purchase that has just been announced.</summary>
    public void Refund()
    {
        wasUsed = false;
        // A video offer took no money, so it only becomes available again.
        if (!IsRewarded)
            Services.PlayerData.Money = Services.PlayerData.Money.PlusCapped(GiftPrice);
    }

    /// <summary>A copy of the icon swells and shrinks away on an arc to a point in the world.</summary>
    public Sequence CreateGiftFlightSequence(Vector3 flightPosition)
    {
        var copy = CreateIconCopy();
        var start = copy.Position;
        var end = flightPosition.SetZ(start.Z);
        // Halfway across, and twice the height difference above the start: from (0, 0) to (4, -3)
        // it is (2, 6), so the path rises first even when the target lies below.
        var apex = start + new Vector3((end.X - start.X) / 2, 2 * MathF.Abs(end.Y - start.Y), 0);

        // Swelling and shrinking take 0.25 seconds each, alongside a path of 0.5. The copy is
        // destroyed on kill, so a flight that is cut short leaves none behind.
        return Tween
            .Sequence()
            .Append(copy.TweenScale(FlightScale, FlightSeconds / 2).WithEase(Ease.Linear))
            .Append(copy.TweenScale(0, FlightSeconds / 2).WithEase(Ease.Linear))
            .Insert(0, copy.TweenPath([start, apex, end], FlightSeconds).WithEase(Ease.OutQuad))
            .OnKill(copy.Destroy);
    }

    /// <summary>A twin of the icon that is drawn above the screen.</summary>
    public SceneObject CreateIconCopy()
    {
        var copy = Template.Instantiate(icon, icon.Owner.Parent).Owner;
        copy.Add(new Canvas { OverrideSorting = true, SortingOrder = Owner.GetInParents<Canvas>()!.SortingOrder + 1 });
        return copy;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        moneyButton.Clicked += MoneyButton_OnClick;
    }

    protected override void WhenDisabled()
    {
        moneyButton.Clicked -= MoneyButton_OnClick;
        base.WhenDisabled();
    }

    protected override void OnVideoWatched() => Buy();

    void MoneyButton_OnClick()
    {
        // Checked anew, because the state on show dates from the last CheckElementAvailability.
        if (Services.PlayerData.Money < GiftPrice)
            return;

        Services.PlayerData.Money -= GiftPrice;
        Buy();
    }

    void Buy()
    {
        wasUsed = true;
        OnGiftBought?.Invoke(this);
        CheckElementAvailability();
        // Read again because a listener may have called Refund, which clears it.
        if (wasUsed)
            ResetTransformTween();
    }
}
