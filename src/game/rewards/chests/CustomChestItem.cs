/*
 * Runs a single chest, from its hidden contents to the coins or the prize that it reveals. Both
 * Open overloads go through OpenLid, which blocks the button and starts two timers: one for the
 * confetti and one for the reveal. The chest gives nothing to the player itself; the screen has
 * done that before it calls Open, and learns through the callback when the contents are shown.
 */
using Modules.General;

/// <summary>One of the nine chests of the chest room.</summary>
public sealed class CustomChestItem : Component
{
    /// <summary>
    /// A prize appears together with the confetti at 1 s, coins 0.8 s after it.
    /// </summary>
    const float LidSeconds = 1;
    const float CoinsSeconds = 1.8f;

    public AnimationEventsListener? animationEventsListener;
    public Safe safe = null!;
    public Image prizeIcon = null!;
    public Label coinsAmount = null!;
    public Image coinsImage = null!;
    public ParticleEmitter confetti = null!;
    public Button button = null!;

    public Button Button => button;
    public Safe Safe => safe;

    /// <summary>The lid is opening: what the chest holds has been given, but is not shown yet.</summary>
    public bool IsOpening { get; private set; }

    public void Initialize()
    {
        safe.Initialize();
        coinsImage.Owner.IsActive = false;
        coinsAmount.Owner.IsActive = false;
        prizeIcon.Owner.IsActive = false;
    }

    public void TurnOffButtonUntilAnimationEvent()
    {
        // Without a listener no event could unlock the button again, so it is left as it is.
        if (animationEventsListener == null)
            return;

        button.IsInteractable = false;
        animationEventsListener.AddListener(() => button.IsInteractable = true);
    }

    public void Open(int coins, Action onAnimationOpened) => OpenLid(CoinsSeconds, () =>
        {
            onAnimationOpened();
            coinsAmount.Text = coins.ToString();
            coinsAmount.Owner.IsActive = true;
            coinsImage.Owner.IsActive = true;
        });

    public void Open(Sprite? prize, Action onAnimationOpened) => OpenLid(LidSeconds, () =>
        {
            onAnimationOpened();
            prizeIcon.Sprite = prize;
            prizeIcon.FitTo(prize);
            prizeIcon.Owner.IsActive = true;
        });

    /// <summary>
    /// A timer that outlived the chest would reveal contents on destroyed objects. The scheduler
    /// itself may already be gone, hence the conditional call.
    /// </summary>
    protected override void WhenDestroyed() => Locator.GetService<IScheduler>()?.UnscheduleAllMethodForTarget(this);

    void OpenLid(float revealSeconds, Action reveal)
    {
        IsOpening = true;
        button.IsInteractable = false;
        safe.Open();
        Scheduler.Instance.CallMethodWithDelay(this, () => confetti.Play(), LidSeconds);
        Scheduler.Instance.CallMethodWithDelay(this, Finish, revealSeconds);

        void Finish()
        {
            // Cleared before the reveal, because the screen's callback asks whether any chest is
            // still opening and would otherwise count this one.
            IsOpening = false;
            reveal();
        }
    }
}
