namespace Modules.UiKit;

/// <summary>A coin counter that takes in flying coins and then pulses, changing its number at the peak.</summary>
public sealed class BucksCounterController : Component
{
    public Label text = null!;
    public SpriteFlightController flightController = null!;
    public Curve? gainAnimationCurve;
    public float gainAnimationScale = 1.1f;

    /// <summary>Up and back.</summary>
    public float gainAnimationDuration;

    /// <summary>Coins fly only for a gain with a source, and an unchanged amount calls back at once.</summary>
    public void SetAmount(SceneObject? coinsSource, int prevAmount, int newAmount, Action? onFinished)
    {
        if (coinsSource is not null && prevAmount < newAmount)
            CreateFlyingCoins(coinsSource, () => PlayGainAnimation(Finish));
        else if (prevAmount != newAmount)
            PlayGainAnimation(Finish);
        else
            Finish();

        void Finish()
        {
            UpdateCounter(newAmount);
            onFinished?.Invoke();
        }
    }

    /// <summary>Calls back at the peak.</summary>
    public void PlayGainAnimation(Action? onFinished) => GainAnimation(onFinished, null);

    /// <summary>A pulse that interrupts another builds on the scale it finds, so quick gains swell higher.</summary>
    public Tween GainAnimation(Action? onPeak, Action? onComplete)
    {
        Vector3 peak = Owner.LocalScale * gainAnimationScale;
        this.KillTweens(complete: true);
        return Owner
            .TweenScale(peak, gainAnimationDuration / 2)
            .WithEase(gainAnimationCurve)
            .WithLoops(2, LoopMode.Yoyo)
            .WithTarget(this)
            .OnLoopEnd(ReportPeakOnce)
            .OnComplete(onComplete);

        void ReportPeakOnce() => Interlocked.Exchange(ref onPeak, null)?.Invoke();
    }

    public void UpdateCounter(int newAmount) => text.Text = newAmount.ToString();

    public void CreateFlyingCoins(SceneObject flyingFrom, Action? onFinished) =>
        flightController.ProcessFlyingAnimation(flyingFrom, onFinished);

    protected override void WhenDestroyed() => this.KillTweens(complete: true);
}
