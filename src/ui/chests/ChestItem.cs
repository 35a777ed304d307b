/*
 * Runs a chest from closed to prize shown. Initialize hides the prize parts,
 * TurnOffButtonUntilAnimationEvent may hold the button back during an entrance, and Open locks the
 * button, opens the safe and reveals the prize after a delay. Every tween targets this component,
 * so destroying it cancels a pending reveal along with its callback.
 */
namespace Modules.UiKit;

/// <summary>One chest to pick, with the prize that comes out of it.</summary>
public class ChestItem : Component
{
    /// <summary>How long the lid takes to open.</summary>
    internal const float OpeningSeconds = 1;

    public AnimationEventsListener? animationEventsListener;
    public Safe safe = null!;
    public Image prizeIcon = null!;
    public Label coinsAmount = null!;
    public Image coinsImage = null!;
    public ParticleEmitter confetti = null!;
    public Button button = null!;
    public SceneObject prizeTransform = null!;
    public float prizeShowDuration = 1;

    public Button Button => button;
    public Safe Safe => safe;

    public void Initialize()
    {
        safe.Initialize();
        coinsImage.Owner.IsActive = false;
        coinsAmount.Owner.IsActive = false;
        prizeIcon.Owner.IsActive = false;
    }

    public void TurnOffButtonUntilAnimationEvent()
    {
        // Without a listener nothing would turn the button on again, so it is left as it is.
        if (animationEventsListener is null)
            return;

        button.IsInteractable = false;
        animationEventsListener.AddListener(TurnOnButton);
    }

    /// <summary>Shows the prize as coins when there is an amount, and otherwise as an item.</summary>
    public void Open(Sprite? prize, Action? onAnimationOpened, int amount = 0)
    {
        // A null prize falls back to the item icon's present sprite, even when it is shown as
        // coins.
        prize ??= prizeIcon.Sprite;
        // Otherwise a late animation event could make the opened chest clickable again.
        animationEventsListener?.RemoveListener(TurnOnButton);
        button.IsInteractable = false;
        safe.Open();
        Tween
            .Delay(OpeningSeconds, () =>
            {
                confetti.Play();
                // The callback runs before the prize becomes visible.
                onAnimationOpened?.Invoke();
                ShowPrize(prize, amount);
            })
            .InRealTime()
            .WithTarget(this);
    }

    protected override void WhenDestroyed() => this.KillTweens();

    void TurnOnButton() => button.IsInteractable = true;

    void ShowPrize(Sprite? prize, int amount)
    {
        // Any amount but 0 counts as coins; only an item's icon is fitted to its sprite.
        Image picture = amount != 0 ? coinsImage : prizeIcon;
        picture.Sprite = prize;
        picture.Owner.IsActive = true;
        if (amount != 0)
        {
            coinsAmount.Text = amount.ToString();
            coinsAmount.Owner.IsActive = true;
        }
        else
            prizeIcon.FitTo(prize);

        // Starts from nothing so that the prize grows to full size over prizeShowDuration.
        prizeTransform.LocalScale = Vector3.Zero;
        prizeTransform.TweenScale(1, prizeShowDuration).WithTarget(this);
    }
}
