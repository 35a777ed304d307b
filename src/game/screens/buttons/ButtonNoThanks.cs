/// <summary>A decline button in a group that can be hidden.</summary>
public sealed class ButtonNoThanks : Component
{
    public FadeGroup noThanksCanvasGroup = null!;
    public Button noThanksButton = null!;

    public void AddListener(Action callback) => noThanksButton.Clicked += callback;

    public void RemoveListener(Action callback) => noThanksButton.Clicked -= callback;

    public void SetVisible(bool isVisible)
    {
        // Running tweens are finished before the alpha is written, because a fade still in
        // progress would overwrite it on a later frame.
        noThanksCanvasGroup.KillTweens(complete: true);
        noThanksCanvasGroup.Alpha = isVisible ? 1 : 0;
        noThanksCanvasGroup.IsInteractable = isVisible;
    }

    /// <summary>
    /// Ends tweens still aimed at the group, without completing them.
    /// </summary>
    protected override void WhenDestroyed() => noThanksCanvasGroup.KillTweens();
}
