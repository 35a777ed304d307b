/// <summary>One of the bouncing choices on a market screen, which may be had for a video.</summary>
public abstract class MarketItem : Component
{
    public SceneObject rwButtonsRoot = null!;
    public SingleRewardedVideoButtonCustom rwButton = null!;

    /// <summary>Shown while the choice can be taken. All its buttons must lie under these.</summary>
    public List<SceneObject> activeElements = [];
    public float maxScale = 1;
    public Curve animationCurve = new();
    public float scaleTime;
    public List<Animator> buttonAnimators = [];

    Tween? bounce;

    public bool IsRewarded { get; protected set; }

    /// <summary>A wave of bounces along a row of items, repeated until it is killed.</summary>
    public static Sequence BounceInTurn(
        IEnumerable<MarketItem> items,
        float secondsBetweenItems,
        float secondsBetweenWaves
    )
    {
        const float StartDelay = 1;
        var wave = Tween.Sequence();
        foreach (var (index, item) in items.Index())
            wave.Insert(index * secondsBetweenItems, item.CreateBounceTween());

        wave.AppendWait(secondsBetweenWaves).WithLoops(Tween.Endless).Paused();
        Tween.Delay(StartDelay, wave.Play).InRealTime();
        return wave;
    }

    public Tween CreateBounceTween() => bounce = Owner.TweenScale(maxScale, scaleTime).WithEase(animationCurve);

    public void ResetTransformTween()
    {
        // Nested in the row's wave, it is out of reach of a kill by target.
        bounce?.Kill();
        Owner.KillTweens();
        Owner.LocalScale = Vector3.One;
    }

    protected static void SetActive(List<SceneObject> elements, bool isActive) =>
        elements.ForEach(element => element.IsActive = isActive);

    protected abstract void OnVideoWatched();

    protected override void WhenEnabled()
    {
        rwButton.OnRewardedVideoShown += RwButton_OnRewardedVideoShown;
        buttonAnimators.ForEach(animator => animator.Enabled = true);
    }

    protected override void WhenDisabled()
    {
        rwButton.OnRewardedVideoShown -= RwButton_OnRewardedVideoShown;
        buttonAnimators.ForEach(animator => animator.Enabled = false);
        rwButton.ResetButton();
    }

    void RwButton_OnRewardedVideoShown(AdActionResultType result)
    {
        if (result == AdActionResultType.Success)
            OnVideoWatched();
    }
}
