/*
 * Offers the shot button of the slot that awaits a shot, and flies each won prize to its counter
 * or to the collections button. While enabled it listens to the static events of ShootMeasurer,
 * and its buttons call back into the active game. AnimateFlightPrize creates the prize widget and
 * returns the whole flight as one tween, so the game can wait for its end before it moves on. The
 * widget hangs under prizeAppearRoot, which is what the tweens really move and scale, and
 * DestroyPrize removes it on landing.
 */
using static ShootMeasurerData;

/// <summary>The bonus game's shot buttons, and the flight of each won prize to where it is kept.</summary>
public sealed class ShootMeasurerScreen : UiScreen
{
    const string SecondShotPlacement = "shoot_measurer_second";
    const string ThirdShotPlacement = "shoot_measurer_third";
    const float FlightDelay = 0.25f;
    const float GiftArcHeight = 2;
    const float ButtonStaySeconds = 0.5f;

    /// <summary>Shown and hidden with its parent.</summary>
    public Button freeShootButton = null!;
    public RewardedVideoAdvertisingButton secondRewardButton = null!;
    public RewardedVideoAdvertisingButton thirdRewardButton = null!;
    public CurrencyUpdator moneyCurrencyUpdator = null!;
    public CurrencyUpdator hammersCurrencyUpdator = null!;

    /// <summary>Where the collections button slides to.</summary>
    public SceneObject finishMoveButtonRoot = null!;
    public SceneObject collectionsButtonRoot = null!;

    /// <summary>The point of the resting collections button that an item flies to.</summary>
    public SceneObject toFlightPointRoot = null!;
    public SceneObject moneyRoot = null!;
    public SceneObject hammersRoot = null!;
    public ShootMeasurePrize prizeTemplate = null!;

    /// <summary>Carries the prize widget.</summary>
    public SceneObject prizeAppearRoot = null!;
    public float presentFlightDuration = 0.3f;
    public float waitPresentDuration = 0.15f;
    public float prizeFlightToButtonDuration = 0.5f;
    public float hideCollectionButtonDuration = 0.2f;

    ShootMeasurePrize? shootMeasurePrize;

    /// <summary>
    /// Can be null when no bonus game is running, so callers use a conditional call.
    /// </summary>
    static ShootMeasurer? Game => Services.ShootMeasurer.ActiveShootMeasurer;

    Vector3 Centre => OnPrizePlane(new Vector3(0.5f, 0.5f, 0));

    public void SetButtonBySlotPrize(int slotPrize)
    {
        // Each button compares with its own slot number, so NoSlot, which is 0, hides all three,
        // and so does a number above 3.
        freeShootButton.Owner.Parent!.IsActive = slotPrize == 1;
        secondRewardButton.Owner.IsActive = slotPrize == 2;
        thirdRewardButton.Owner.IsActive = slotPrize == 3;
    }

    public Tween AnimateFlightPrize(IPrize? prize, Vector3 viewportPosition, Sprite? prizeIcon)
    {
        var flight = Tween.Sequence();
        // An empty sequence, not null, lets the caller chain its completion step without a check.
        if (prize is null)
            return flight;

        prizeAppearRoot.Position = OnPrizePlane(viewportPosition);
        CreatePrize(prize, prizeIcon);
        return flight.Append(
            prize is CurrencyWeightedPrize currency
                ? AnimationMoneyFlightRoot(currency.currencyType, () => LandOnCounter(currency.currencyType))
                : AnimateGiftFlightToRoot(DestroyPrize)
        );
    }

    public Tween AnimationMoneyFlightRoot(CurrencyType currencyType, Action? onFinishFlightCallback)
    {
        // A currency other than Money flies to the hammers, and LandOnCounter makes the same
        // choice, so a new currency has to be added in both places.
        var counter = currencyType == CurrencyType.Money ? moneyRoot : hammersRoot;
        return PresentAndFly([Centre, counter.Position]).AppendCall(onFinishFlightCallback);
    }

    public Tween AnimateGiftFlightToRoot(Action? onFinishFlightCallback)
    {
        var button = new CollectionsCatcher(collectionsButtonRoot, finishMoveButtonRoot, toFlightPointRoot);
        var target = button.CatchPoint;
        // The apex lies halfway across and 2 units above the target: from a centre at x 0 to a
        // target at (4, 3) it is (2, 5).
        var apex = new Vector3((target.X + Centre.X) / 2, target.Y + GiftArcHeight, Centre.Z);

        // The button slides in together with the path, the last step appended by PresentAndFly,
        // and for the same time, so both arrive at once. The prize is destroyed on landing, but
        // the tween ends only after the button has stayed 0.5 s and withdrawn, so whoever waits
        // for it waits for that too.
        return PresentAndFly([Centre, apex, target])
            .Join(button.Catch(prizeFlightToButtonDuration))
            .AppendCall(onFinishFlightCallback)
            .AppendWait(ButtonStaySeconds)
            .Append(button.Withdraw(hideCollectionButtonDuration));
    }

    public void CreatePrize(IPrize prize, Sprite? prizeIcon)
    {
        // PresentAndFly scales the root up to 1, so it has to start from nothing; the flight
        // before also left it at zero.
        prizeAppearRoot.LocalScale = Vector3.Zero;
        shootMeasurePrize = Template.Instantiate(prizeTemplate, prizeAppearRoot);
        shootMeasurePrize.Initialize(prize, prizeIcon);
    }

    public Vector3 ConvertViewportToUiPosition(Vector3 viewportPosition) =>
        UiCamera.ViewportToWorld(viewportPosition).SetZ(0);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ShootMeasurer.OnShot += ShootMeasurer_OnShot;
        ShootMeasurer.OnSlotPrizeChanged += ShootMeasurer_OnSlotPrizeChanged;
        freeShootButton.Clicked += FreeShootButton_OnClick;
        Connect(secondRewardButton, SecondShotPlacement);
        Connect(thirdRewardButton, ThirdShotPlacement);

        // The first carrier may have arrived while the opening banner was still up.
        SetButtonBySlotPrize(Game?.SlotAwaitingShot ?? ShootMeasurer.NoSlot);
    }

    /// <summary>
    /// The game's events are static and outlive this screen, so a handler left behind would still
    /// be called after the screen is gone. Each subscription in WhenEnabled needs its counterpart
    /// here.
    /// </summary>
    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        ShootMeasurer.OnShot -= ShootMeasurer_OnShot;
        ShootMeasurer.OnSlotPrizeChanged -= ShootMeasurer_OnSlotPrizeChanged;
        freeShootButton.Clicked -= FreeShootButton_OnClick;
        Disconnect(secondRewardButton);
        Disconnect(thirdRewardButton);
    }

    void Connect(RewardedVideoAdvertisingButton button, string placement)
    {
        button.OnRewardedVideoButtonShow += RewardedVideoButton_OnShow;
        button.OnSkipButtonClick += SkipButton_OnClick;
        button.Initialize(placement);
    }

    void Disconnect(RewardedVideoAdvertisingButton button)
    {
        button.OnRewardedVideoButtonShow -= RewardedVideoButton_OnShow;
        button.OnSkipButtonClick -= SkipButton_OnClick;
    }

    void ShootMeasurer_OnShot() => SetButtonBySlotPrize(ShootMeasurer.NoSlot);

    void ShootMeasurer_OnSlotPrizeChanged(int slotPrize) => SetButtonBySlotPrize(slotPrize);

    void FreeShootButton_OnClick()
    {
        Game?.RunShoot();
        // RunShoot already hides the buttons through OnShot; this call hides them also when there
        // is no game.
        SetButtonBySlotPrize(ShootMeasurer.NoSlot);
    }

    void RewardedVideoButton_OnShow(AdActionResultType result)
    {
        // A video that did not succeed fires no shot and leaves the slot waiting.
        if (result == AdActionResultType.Success)
            Game?.RunShoot();
    }

    void SkipButton_OnClick()
    {
        // Passing over the item needs a living carrier, so it comes before the game is hidden.
        Game?.SkipActivePrize();
        Services.ShootMeasurer.HideShootMeasurer();
    }

    /// <summary>
    /// The conversion sets Z to 0, which is replaced here by the depth of the prize root, so that
    /// flights stay on one plane.
    /// </summary>
    Vector3 OnPrizePlane(Vector3 viewportPosition) =>
        ConvertViewportToUiPosition(viewportPosition).SetZ(prizeAppearRoot.Position.Z);

    /// <summary>Shows the prize in the middle of the screen, then sends it along a path, on which it shrinks away.</summary>
    Sequence PresentAndFly(Vector3[] path)
    {
        // The prize keeps its full size for the first half of the path and shrinks to zero in the
        // second. With the default values it lands after 0.3 s to the centre, 0.4 s of waiting and
        // 0.5 s of flight, 1.2 s in all.
        var halfFlight = prizeFlightToButtonDuration / 2;
        return Tween
            .Sequence()
            .Append(prizeAppearRoot.TweenPosition(Centre, presentFlightDuration).WithEase(Ease.Linear))
            .Join(ScalePrize(1, presentFlightDuration))
            .AppendCall(() => shootMeasurePrize?.OnPresent(true))
            .AppendWait(waitPresentDuration + FlightDelay)
            .AppendCall(() => GameSounds.Play(SoundKeys.KeyFlightCollect, GameRoots.GameCamera.Owner.Position))
            .Append(prizeAppearRoot.TweenPath(path, prizeFlightToButtonDuration).WithEase(Ease.Linear))
            .Join(Tween.Sequence().Append(ScalePrize(1, halfFlight)).Append(ScalePrize(0, halfFlight)));
    }

    Tween ScalePrize(float to, float seconds) => prizeAppearRoot.TweenScale(to, seconds).WithEase(Ease.Linear);

    void LandOnCounter(CurrencyType currencyType)
    {
        var counter = currencyType == CurrencyType.Money ? moneyCurrencyUpdator : hammersCurrencyUpdator;
        // The currency was stored when the shot was fired, so the counter catches up with the
        // stored total; adding the amount here would count it twice.
        counter.SetActualValue(Services.PlayerData.GetCurrencyValue(currencyType), isForced: false);
        DestroyPrize();
    }

    void DestroyPrize()
    {
        // Clearing the field makes a second call harmless and turns a late OnPresent step into
        // nothing.
        shootMeasurePrize?.Owner.Destroy();
        shootMeasurePrize = null;
    }
}
