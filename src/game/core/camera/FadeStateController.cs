/// <summary>Fades the whole screen out and in again, and runs a callback while nothing can be seen.</summary>
public sealed class FadeStateController : Component
{
    /// <summary>Both ways together.</summary>
    public float fadeDuration = 0.5f;
    public Image fadeImage = null!;
    public Ease easeFadeIn;
    public Ease easeFadeOut;

    Tween? fading;

    /// <summary>A fade that is still running is finished first, its callback included.</summary>
    public void FadeScreen(Action? onFadedCallback)
    {
        fading?.Complete();
        fading = Tween
            .Sequence()
            .Append(fadeImage.TweenAlpha(1, fadeDuration / 2).WithEase(easeFadeIn))
            .AppendCall(onFadedCallback)
            .Append(fadeImage.TweenAlpha(0, fadeDuration / 2).WithEase(easeFadeOut))
            .WithTarget(this);
    }
}
