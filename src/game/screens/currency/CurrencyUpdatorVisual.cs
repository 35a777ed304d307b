/// <summary>A counter for rewards: on a rise, coins pop out and fly into it, and only then does the number change.</summary>
public sealed class CurrencyUpdatorVisual : CurrencyUpdator
{
    const float HammerSoundDelay = 0.1f;
    const float LandingEffectSeconds = 3;

    public SceneObject visualCurrencyAppearRoot = null!;
    public SceneObject flightRoot = null!;
    public SceneObject visualMoneyTemplate = null!;

    /// <summary>The coins' parent; the interface root when there is none.</summary>
    public SceneObject? placeToInstantiateObject;

    /// <summary>One coin for each unit gained, instead of <see cref="countVisualMoney"/>.</summary>
    public bool isCountObjectsByCurrency;
    public int countVisualMoney;
    public float appearDuration = 0.5f;
    public float flightDuration = 0.5f;

    /// <summary>In world units.</summary>
    public float radiusAppearMoney = 0.65f;
    public VfxService.VfxType flightCompleteEffectType;

    /// <summary>A widget that slides in to <see cref="MoneyEndPoint"/> for the flight.</summary>
    public SceneObject? MoneyWidgetRoot;
    public SceneObject? MoneyEndPoint;
    public float MoneyAppearDuration = 0.25f;

    Vector3 moneyWidgetInitialPos;
    Vfx? flightCompleteVfx;

    public event Action? OnFlightStart;

    /// <summary>Raised for every new value, at once when no coins fly.</summary>
    public event Action? OnFlightEnd;

    public SceneObject AppearMoneyRoot => visualCurrencyAppearRoot;
    public float AppearDuration => appearDuration;
    public float FlightDuration => flightDuration;

    public void SetAppearRoot(SceneObject root) => visualCurrencyAppearRoot = root;

    /// <summary>Flies in an amount on top of what the counter shows or is heading to, whatever the balance is by now.</summary>
    public void AddActualValue(int amount) => SetActualValue(ActualValue.PlusCapped(amount));

    public override void SetActualValue(int value, bool isForced = false)
    {
        if (isForced || value <= ActualValue)
        {
            base.SetActualValue(value, isForced);
            OnFlightEnd?.Invoke();
            return;
        }

        FlyCoins(isCountObjectsByCurrency ? value - ActualValue : countVisualMoney, value);
        ActualValue = value;
    }

    protected override void WhenCreated() => moneyWidgetInitialPos = MoneyWidgetRoot?.LocalPosition ?? Vector3.Zero;

    protected override void WhenDisabled()
    {
        flightCompleteVfx?.DestroyVfx();
        flightCompleteVfx = null;
        base.WhenDisabled();
    }

    void FlyCoins(int count, int value)
    {
        var coins = Tween.Sequence();
        for (var i = 0; i < count; i++)
            coins.Insert(0, FlyCoin());

        Tween
            .Sequence()
            .AppendCall(() => OnFlightStart?.Invoke())
            .Append(SlideWidgetIn())
            .Append(coins)
            .WithTarget(this)
            .OnComplete(() => Land(value));
        if (currencyType == CurrencyType.Hammer)
            Tween.Delay(HammerSoundDelay, () => GameSounds.Play(SoundKeys.KeyFlightCollect));
    }

    Tween? SlideWidgetIn()
    {
        MoneyWidgetRoot?.LocalPosition = moneyWidgetInitialPos;
        return MoneyWidgetRoot
            ?.TweenLocalPosition(MoneyEndPoint!.LocalPosition, MoneyAppearDuration)
            .WithEase(Ease.OutBounce);
    }

    Sequence FlyCoin()
    {
        var coin = Template.Instantiate(visualMoneyTemplate, placeToInstantiateObject ?? GameRoots.GuiRoot);
        coin.Position = visualCurrencyAppearRoot.Position;
        coin.LocalScale = Vector3.Zero;
        var scattered = coin.Position + Chance.Dice.InSphere * radiusAppearMoney;

        // The goal is read as the coin flies: it may be on the widget that has yet to slide in.
        return Tween
            .Sequence()
            .Append(coin.TweenScale(1, appearDuration).WithEase(Ease.OutQuart))
            .Join(coin.TweenPosition(scattered, appearDuration).WithEase(Ease.OutQuart))
            .Append(
                Tween
                    .Value(0, 1, flightDuration, share =>
                        coin.Position = Vector3.Lerp(scattered, flightRoot.Position, share)
                    )
                    .WithEase(Ease.OutQuart)
            )
            .OnComplete(coin.Destroy);
    }

    // Lands on the value flown in, which leaves out what other coins still have to bring, but never above the balance:
    // money spent during the flight stays spent.
    void Land(int value)
    {
        Services.Vibration.Vibrate(HapticKind.LightImpact);
        if (flightCompleteEffectType != VfxService.VfxType.None)
            ShowLandingEffect();
        JumpTo(Math.Min(value, StoredValue));
        Bounce();
        OnFlightEnd?.Invoke();
        MoneyWidgetRoot?.LocalPosition = moneyWidgetInitialPos;
    }

    // One effect, played again for each landing: a new one each time would leave the earlier ones behind when the
    // screen closes within their lifetime, since only this one is taken away then.
    void ShowLandingEffect()
    {
        if (flightCompleteVfx.IsAlive())
            flightCompleteVfx.Replay(LandingEffectSeconds);
        else
            flightCompleteVfx = Services.Vfx.CreateVfx(flightCompleteEffectType, flightRoot, LandingEffectSeconds);
    }
}
