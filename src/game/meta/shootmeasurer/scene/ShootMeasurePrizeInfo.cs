/*
 * Fills a prize widget from a prize and animates it. SetPrizeInfo is enough for a widget that
 * something else moves, while Initialize also hangs it on a carrier and starts its pop-up. The
 * fade runs on the group, and the pop-up and the bounce scale the group's parent, so hiding does
 * not disturb the scale. Both objects have their tweens killed when the component goes.
 */
using static ShootMeasurerData;

/// <summary>Shows a prize: the icon of an item, or a currency with its amount.</summary>
public sealed class ShootMeasurePrizeInfo : Component
{
    const float FadeSeconds = 0.3f;
    const float BounceScale = 1.1f;

    /// <summary>It fades, and its parent scales.</summary>
    public FadeGroup canvasGroup = null!;
    public Image giftIcon = null!;
    public Label currencyValueText = null!;
    public ParticleEmitter particleSystem = null!;
    public SceneObject itemRoot = null!;
    public SceneObject currencyRoot = null!;
    public SceneObject moneyRoot = null!;
    public SceneObject hammerRoot = null!;
    public float delayAppearInfo = 1.2f;
    public float firstAppearInfoDuration = 0.4f;
    public float bounceIntervalDuration = 2;
    public float bounceDuration = 0.8f;

    SceneObject ScaledRoot => canvasGroup.Owner.Parent!;

    public void SetPrizeInfo(IPrize? prize)
    {
        // Null matches neither case and throws like an unknown prize type, before either root is
        // switched.
        switch (prize)
        {
            case CurrencyWeightedPrize currency:
                moneyRoot.IsActive = currency.currencyType == CurrencyType.Money;
                hammerRoot.IsActive = currency.currencyType == CurrencyType.Hammer;
                currencyValueText.Text = currency.amount.ToString();
                break;
            case GiftWeightedPrize gift:
                giftIcon.Sprite = Services.GiveGift.GetGiftIconShootMeasurer(gift.giftType);
                break;
            default:
                throw new UnknownPrizeException();
        }

        itemRoot.IsActive = prize is GiftWeightedPrize;
        currencyRoot.IsActive = prize is CurrencyWeightedPrize;
    }

    /// <summary>Pops up after a delay, on the carrier itself, so that it stays behind when the box falls.</summary>
    public void Initialize(SceneObject flyObjectRoot, IPrize prize)
    {
        SetPrizeInfo(prize);
        Owner.SetParent(flyObjectRoot);
        // Zero scale keeps the widget unseen during the delay. With the default values it starts
        // to grow after 1.2 s and is at full size after 1.6 s.
        ScaledRoot.LocalScale = Vector3.Zero;
        ScaledRoot.TweenScale(1, firstAppearInfoDuration).WithEase(Ease.OutBack).WithDelay(delayAppearInfo);
        particleSystem.Owner.IsActive = true;
    }

    public void HidePrizeIcon()
    {
        canvasGroup.TweenAlpha(0, FadeSeconds);
        particleSystem.Owner.IsActive = false;
    }

    /// <summary>
    /// With the default values a round lasts 2.8 s: 2 s of rest, 0.4 s up to 1.1 and 0.4 s back to
    /// 1. It never ends by itself, so it is tied to the scaled object, whose tweens WhenDestroyed
    /// kills.
    /// </summary>
    public void RunBounce() =>
        Tween
            .Sequence()
            .AppendWait(bounceIntervalDuration)
            .Append(ScaledRoot.TweenScale(BounceScale, bounceDuration / 2).WithEase(Ease.Linear))
            .Append(ScaledRoot.TweenScale(1, bounceDuration / 2).WithEase(Ease.OutBack))
            .WithLoops(Tween.Endless)
            .WithTarget(ScaledRoot);

    protected override void WhenDestroyed()
    {
        canvasGroup.KillTweens();
        canvasGroup.Owner.Parent?.KillTweens();
    }
}
