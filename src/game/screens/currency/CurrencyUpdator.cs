/// <summary>Shows the balance of one currency, and can count and bounce towards a new one.</summary>
public class CurrencyUpdator : Component
{
    const float BounceScale = 1.1f;
    const float BounceSeconds = 0.09f;

    public bool isReactOnChangeCurrency = true;
    public CurrencyType currencyType;
    public Label currencyValueText = null!;
    public bool isAnimateValue;
    public float animateDuration;
    public bool isBouncing;
    public SceneObject? bounceRoot;

    Tween? animateCountingTween;
    Tween? bounceTween;
    int shownValue;

    public CurrencyType Currency => currencyType;

    /// <summary>What the counter was last told: the number it shows or is heading to.</summary>
    protected int ActualValue { get; set; }
    protected int StoredValue => Services.PlayerData.GetCurrencyValue(currencyType);

    /// <summary>Shows the stored balance at once.</summary>
    public virtual void Initialize() => JumpTo(ActualValue = StoredValue);

    public virtual void SetActualValue(int value, bool isForced = false)
    {
        if (isAnimateValue && !isForced)
            CountTo(value);
        else
            JumpTo(value);
        ActualValue = value;
    }

    protected override void WhenEnabled()
    {
        Services.PlayerData.OnValueCurrencyChanged += PlayerData_OnValueCurrencyChanged;
        Initialize();
    }

    protected override void WhenDisabled() =>
        Services.PlayerData.OnValueCurrencyChanged -= PlayerData_OnValueCurrencyChanged;

    protected void JumpTo(int value)
    {
        animateCountingTween?.Kill();
        ShowNumber(value);
    }

    protected void Bounce()
    {
        if (isBouncing && bounceTween is not { IsActive: true })
            bounceTween = bounceRoot
                ?.TweenScale(BounceScale, BounceSeconds)
                .WithEase(Ease.Linear)
                .WithLoops(2, LoopMode.Yoyo);
    }

    void CountTo(int value)
    {
        animateCountingTween?.Kill();
        // Counted as a share of the way: a float holds whole numbers exactly only up to 2^24, and a balance goes higher.
        var from = shownValue;
        animateCountingTween = Tween
            .Value(0, 1, animateDuration, share =>
                ShowNumber((int)Math.Round(from + ((long)value - from) * (double)share))
            )
            .WithEase(Ease.Linear)
            .WithTarget(this)
            .OnUpdate(Bounce);
    }

    void ShowNumber(int value)
    {
        shownValue = value;
        currencyValueText.Text = value.ToString();
    }

    void PlayerData_OnValueCurrencyChanged(CurrencyType type, int value)
    {
        if (type == currencyType && isReactOnChangeCurrency)
            SetActualValue(value, isForced: false);
    }
}
