namespace Velmara.Plugin;

/// <summary>The window as the game sees it: its dialogs, and whether it is minimised.</summary>
sealed class Activity
{
    const float ToastSeconds = 2.5f;

    NativeProxy? visibilityChanged;

    // Closing pauses the application too, so the last word is always "not visible".
    public Activity() => App.PauseChanged += isPaused => visibilityChanged.SendNow(!isPaused);

    public void VxActivitySetCallbackChangeVisibleState(NativeProxy? callback) => visibilityChanged = callback;

    public void VxActivityShowPopup(
        string? title,
        string? message,
        bool isCancelable,
        string?[] labels,
        NativeProxy? positive,
        NativeProxy? negative,
        NativeProxy? neutral,
        bool isBoldAcceptButton
    )
    {
        var choices = labels
            .Zip([positive, negative, neutral], (label, pressed) => new DialogChoice(label, pressed))
            .ToList();
        Loop.Post(() => Dialog.Show(title, message, choices, isCancelable, isBoldAcceptButton));
    }

    public void VxActivityShowToast(string? text) =>
        Loop.Post(() =>
        {
            var toast = Overlays.Show<Label>(Overlays.Toast);
            toast.Text = text;
            toast.Owner.Root.Destroy(ToastSeconds);
        });

    // The plug-in has no log of its own, no store to offer updates, and no link that could have started the game.
    public void VxActivitySetDebugEnable(bool isEnabled) { }

    public bool VxActivityIsNeedToUpdate() => false;

    public bool VxActivityGetIsReferrerInfoValid() => false;

    public string VxActivityGetReferrerScheme() => "";

    public string VxActivityGetReferrerInfo() => "";

    public string VxActivityGetReferrerString() => "";

    public void VxActivityProcessReferrer() { }
}
