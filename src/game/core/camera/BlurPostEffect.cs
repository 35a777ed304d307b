/// <summary>Blurs the camera on its object: on at once, and off over a short transition.</summary>
public sealed class BlurPostEffect : Component
{
    /// <summary>
    /// Applies to fading out only; turning the blur on from rest uses a duration of 0.
    /// </summary>
    const float BlurDuration = 0.15f;

    public float minDownsample = 1;
    public float maxDownsample = 8;

    Tween? transition;
    /// <summary>
    /// A time on the Clock.Time scale. It is kept when a transition is killed, so that a reversal
    /// can use what is left.
    /// </summary>
    float transitionEnd;
    bool isBlur;

    public float MinDownsample => minDownsample;
    public float MaxDownsample => maxDownsample;
    public float CurrentDownsample { get; private set; }

    public void SetBlurCamera(bool isBlur)
    {
        if (isBlur == this.isBlur)
            return;

        this.isBlur = isBlur;
        Enabled = true;
        // A transition that is turned round gets only the time it had left.
        if (transition is not { IsActive: true })
            transitionEnd = Clock.Time + (isBlur ? 0 : BlurDuration);
        else if (!isBlur && transitionEnd <= Clock.Time)
            transitionEnd = Clock.Time + BlurDuration;

        transition?.Kill();
        // Starts from the current value, so a reversal does not jump: turned on 0.05 s before a
        // fade-out ends, the blur climbs back to maxDownsample in those 0.05 s.
        transition = Tween
            .Value(
                CurrentDownsample,
                isBlur ? maxDownsample : minDownsample,
                Math.Max(transitionEnd - Clock.Time, 0),
                Show
            )
            .WithTarget(this)
            .OnComplete(() => Enabled = isBlur);
    }

    protected override void WhenCreated()
    {
        Enabled = false;
        CurrentDownsample = minDownsample;
    }

    /// <summary>
    /// A fade-out ends at minDownsample, and only this step takes the camera's value to 0.
    /// </summary>
    protected override void WhenDisabled() => Owner.Get<Camera>()?.BlurDownsample = 0;

    void Show(float downsample) => Owner.Require<Camera>().BlurDownsample = CurrentDownsample = downsample;
}
