/*
 * Fills the image and plays the sound in Initialize, then waits for the continue button, which
 * runs the callback and hides the top popup.
 */
using Modules.General;

namespace Modules.UiKit;

/// <summary>Presents an item that has just been unlocked.</summary>
public class UiPopupUnlock : UiPopup
{
    public Button continueButton = null!;
    public Image contentImage = null!;
    public string openScreenSound = "";
    public SoundClip? openScreenSoundClip;

    Action? onScreenHide;

    public virtual void Initialize(Sprite? image, Action? onScreenHide)
    {
        contentImage.Sprite = image;
        this.onScreenHide = onScreenHide;
        Services.SoundManager?.AddSoundAndPlay(openScreenSound, openScreenSoundClip);
    }

    public virtual void Hide()
    {
        // Runs while this popup is still open, so a popup with another id that it requests without
        // the overlay flag waits in the queue.
        onScreenHide?.Invoke();
        UiManager.Current?.PopupManager.HideCurrent();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        continueButton.Clicked += Hide;
    }

    protected override void WhenDisabled()
    {
        continueButton.Clicked -= Hide;
        base.WhenDisabled();
    }
}
