/*
 * Show fades the row in and grows its icons one by one, TryHideLast removes single keys, and Hide
 * shrinks the rest and fades the row out. They share shownCount, the number of leading icons on
 * show. Icons stay active and are hidden by zero scale.
 */
namespace Modules.UiKit;

/// <summary>The motion of a row of key icons. Every tween targets <paramref name="panel"/>, which kills them when it goes.</summary>
public sealed class KeyRow(
    Component panel,
    FadeGroup group,
    Image[] icons,
    ParticleEmitter?[] effects,
    KeyRow.Timing timing
)
{
    int shownCount;

    public void Show(int keys, Action? callback)
    {
        // Stops a Hide still under way, which would otherwise shrink the new icons.
        panel.KillTweens();
        Reset();
        // Keys beyond the icons are not drawn: 5 keys on 3 icons show 3.
        shownCount = Math.Min(keys, icons.Length);

        Sequence sequence = Tween.Sequence().WithTarget(panel).OnComplete(callback);
        sequence.Append(Fade(1, timing.FadeIn));
        // Growth starts after the fade: with a 0.3 s fade and 0.1 s stagger, icons start at 0.3,
        // 0.4 and 0.5 s.
        for (int i = 0; i < shownCount; i++)
            sequence.Insert(timing.FadeIn.Seconds + timing.Stagger * i, Grow(i));
    }

    public void Hide(Action? callback)
    {
        Sequence sequence = Tween.Sequence().WithTarget(panel).OnComplete(Reset).OnComplete(callback);
        // Runs from the last icon to the first: with 3 shown, the indices are 2, 1, 0.
        for (int i = 0; i < shownCount; i++)
            sequence.Insert(timing.Stagger * i, Scale(shownCount - 1 - i, 0, timing.Shrink));
        sequence.Append(Fade(0, timing.FadeOut));
        // Cleared at once, not when the tweens end, so TryHideLast returns false during the
        // hiding.
        shownCount = 0;
    }

    public bool TryHideLast()
    {
        if (shownCount < 1)
            return false;

        // The count drops first and is then the index of the last icon: 3 becomes 2.
        Scale(--shownCount, 0, timing.Shrink).WithTarget(panel);
        return true;
    }

    public void Reset()
    {
        group.Alpha = 0;
        ResetIcons();
    }

    public void ResetIcons()
    {
        foreach (Image icon in icons)
        {
            icon.Owner.IsActive = true;
            icon.Owner.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>
    /// There may be fewer effects than icons, or null entries; those icons grow without one.
    /// </summary>
    Tween Grow(int index) => Scale(index, 1, timing.Grow).OnComplete(() => effects.ElementAtOrDefault(index)?.Play());

    Tween Scale(int index, float to, Step step) => icons[index].Owner.TweenScale(to, step.Seconds).WithEase(step.Curve);

    Tween Fade(float to, Step step) => group.TweenAlpha(to, step.Seconds).WithEase(step.Curve);

    public readonly record struct Step(float Seconds, Curve? Curve);

    public readonly record struct Timing(Step Grow, Step Shrink, float Stagger, Step FadeIn, Step FadeOut);
}
