namespace Modules.UiKit;

/// <summary>A full-screen veil that blocks the pointer while it is changing.</summary>
public sealed class FadeComponent : Component
{
    public Image image = null!;
    public Curve? fadeInCurve;
    public Curve? fadeOutCurve;
    public float duration;

    Tween? fade;

    public void FadeIn(Action? callback) => DoFade(1, fadeInCurve, callback);

    public void FadeOut(Action? callback) => DoFade(0, fadeOutCurve, callback);

    /// <summary>First completes a running fade, and any that its callback starts.</summary>
    public void DoFade(float value, Curve? curve, Action? callback)
    {
        while (fade is { IsPlaying: true })
            fade.Complete();

        image.TakesPointer = true;
        fade = image
            .TweenAlpha(value, duration)
            .WithEase(curve)
            .WithId(this)
            .OnComplete(() => image.TakesPointer = false)
            .OnComplete(callback);
    }

    protected override void WhenStarted() => image.TakesPointer = fade is { IsPlaying: true };
}
