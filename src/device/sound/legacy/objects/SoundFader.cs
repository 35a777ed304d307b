namespace Modules.Obsolete.Sound;

/// <summary>A volume factor on its way to 0 or to 1. A fade that interrupts another starts where that one stands.</summary>
public sealed class SoundFader
{
    float fadeDuration;
    float initialValue = 1;
    float targetValue = 1;

    public float Elapsed { get; set; }

    public bool IsFading => Elapsed < fadeDuration;

    public float Fade =>
        Maths.Clamp01(fadeDuration > 0 ? Maths.Lerp(initialValue, targetValue, Elapsed / fadeDuration) : targetValue);

    public void FadeIn(float time) => Begin(IsFading ? Fade : 0, 1, time);

    public void FadeOut(float time) => Begin(IsFading ? Fade : 1, 0, time);

    public void Reset() => Begin(1, 1, 0);

    void Begin(float from, float to, float time) =>
        (initialValue, targetValue, fadeDuration, Elapsed) = (from, to, time, 0);
}
