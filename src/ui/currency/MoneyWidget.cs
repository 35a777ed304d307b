/*
 * Keeps a number on a label, pulses it when it changes, and flies copies of the currency icon from
 * a given place to the icon. The label's text is the only store of the number, and nothing here
 * writes it back to the statistics service. Number and flight are independent, so a caller that
 * wants both calls SetValueWithBounce and CreateVisualMoney.
 */
using Modules.General;

namespace Modules.UiKit;

/// <summary>The soft-currency label. It bounces on a change, and can draw a burst of coins into its icon.</summary>
public sealed class MoneyWidget : Component
{
    const float BounceScale = 1.1f;
    const float HalfBounceSeconds = 0.09f;

    public Label moneyText = null!;
    public SceneObject bounceRoot = null!;
    public Image currencyIcon = null!;
    public UiSoundPlayer flightSoundPlayer = null!;
    public SceneObject visualMoneyTemplate = null!;
    public int visualMoneyCount;
    public float appearDuration = 0.5f;
    public float flightDuration = 0.5f;

    /// <summary>In world units.</summary>
    public float radiusAppearMoney = 0.65f;

    Tween? bounceTween;
    Sequence? flightMoneySequence;

    public event Action? OnFlightStart;
    public event Action? OnFlightEnd;

    public int MoneyCount
    {
        get => moneyText.Text.ParseInt();
        set => moneyText.Text = value.ToString();
    }

    public void Initialize()
    {
        // Without a statistics service the label keeps the text it has.
        if (Services.StatisticsManager is { } statistics)
            MoneyCount = statistics.SoftCurrency;
    }

    public void Initialize(int count) => MoneyCount = count;

    public void SetValueWithBounce(int value)
    {
        MoneyCount = value;
        // The number is already new at this point; a running bounce of 0.18 s is left to finish,
        // so quick changes do not restart it.
        if (bounceTween is { IsPlaying: true })
            return;

        bounceTween = Tween
            .Sequence()
            .WithTarget(this)
            .Append(bounceRoot.TweenScale(BounceScale, HalfBounceSeconds).WithEase(Ease.Linear))
            .Append(bounceRoot.TweenScale(1, HalfBounceSeconds).WithEase(Ease.Linear));
    }

    /// <summary>Replaces a running burst, and leaves the number alone. A count of 0 means the usual count.</summary>
    public void CreateVisualMoney(SceneObject appearRoot, int count = 0)
    {
        flightMoneySequence?.Kill();
        flightMoneySequence = Tween
            .Sequence()
            .WithTarget(this)
            .AppendCall(() => OnFlightStart?.Invoke())
            .OnComplete(() => OnFlightEnd?.Invoke());
        // The coins are joined and so fly side by side; a larger count does not make the burst
        // longer.
        for (int i = 0; i < (count > 0 ? count : visualMoneyCount); i++)
            flightMoneySequence.Join(FlyCoin(appearRoot.Position));
        // This is the moment when the coins stop scattering and set off for the icon, by default
        // 0.5 s into a burst of 1 s.
        flightMoneySequence.InsertCall(appearDuration, flightSoundPlayer.Play);
    }

    protected override void WhenDestroyed() => this.KillTweens();

    /// <summary>
    /// The coin grows while it drifts to a random point around the start, then heads for the icon.
    /// It is destroyed when its sequence is killed.
    /// </summary>
    Sequence FlyCoin(Vector3 from)
    {
        SceneObject coin = Template.Instantiate(visualMoneyTemplate, Owner);
        coin.IsActive = true;
        coin.Position = from;
        coin.LocalScale = Vector3.Zero;
        if (coin.Get<Image>() is { } image)
        {
            image.Sprite = currencyIcon.Sprite;
            image.Rect.Size = currencyIcon.Rect.Size;
        }

        return Tween
            .Sequence()
            .Append(coin.TweenScale(1, appearDuration).WithEase(Ease.OutQuart))
            .Join(
                coin.TweenPosition(from + Chance.Dice.InSphere * radiusAppearMoney, appearDuration)
                    .WithEase(Ease.OutQuart)
            )
            .Append(coin.TweenPosition(currencyIcon.Owner.Position, flightDuration).WithEase(Ease.OutQuart))
            .OnKill(coin.Destroy);
    }
}
