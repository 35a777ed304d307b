/*
 * Builds tweens that read their start value from an interface element when they begin and write a
 * blend towards the end value on each step. Every method hands Tween.Property a getter and a
 * setter, with a blend function where the value is not a single float. Tween.KillByTarget finds a
 * rectangle's tweens by its owner, and the others by the graphic, group or image itself.
 */
namespace Velmara.Engine;

/// <summary>Tweens of rectangles, pictures and texts. Those of a rectangle target its object, like other changes of pose.</summary>
public static class InterfaceTweens
{
    extension(UiRect rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Property(
                rect.Owner,
                () => rect.AnchoredPosition,
                value => rect.AnchoredPosition = value,
                to,
                seconds,
                Vector2.Lerp
            );

        // The setter reads the position afresh and replaces X alone, so a TweenAnchoredY can run
        // at the same time without either undoing the other.
        public Tween TweenAnchoredX(float to, float seconds) =>
            Tween.Property(
                rect.Owner,
                () => rect.AnchoredPosition.X,
                x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
                to,
                seconds
            );

        public Tween TweenAnchoredY(float to, float seconds) =>
            Tween.Property(
                rect.Owner,
                () => rect.AnchoredPosition.Y,
                y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
                to,
                seconds
            );

        /// <summary>Tweens <see cref="UiRect.SizeDelta"/>.</summary>
        public Tween TweenSize(Vector2 to, float seconds) =>
            Tween.Property(
                rect.Owner,
                () => rect.SizeDelta,
                value => rect.SizeDelta = value,
                to,
                seconds,
                Vector2.Lerp
            );
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Property(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);

    /// <summary>
    /// Back and elastic eases overshoot, so a fade from 0 to 1 with OutBack would peak near 1.1
    /// without the clamp.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Property(graphic, () => graphic.Alpha, value => graphic.Alpha = Maths.Clamp01(value), to, seconds);

    /// <summary>
    /// The end value passes through the clamp too, so a goal of 1.5 ends at 1.
    /// </summary>
    public static Tween TweenAlpha(this FadeGroup group, float to, float seconds) =>
        Tween.Property(group, () => group.Alpha, value => group.Alpha = Maths.Clamp01(value), to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Property(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);
}
