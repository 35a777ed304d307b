/*
 * Tweens the owner's scale to one size on press and to another on release, with a duration and
 * ease for each.
 */
namespace Modules.UiKit;

/// <summary>Squashes its object while it is pressed.</summary>
public sealed class ButtonScaleBehaviour : Component, IPressHandler, IReleaseHandler, IExitHandler
{
    public Ease pointerDownEase = Ease.OutSine;
    public float pointerDownDuration;
    public Vector2 pointerDownScale = Vector2.One;
    public Ease pointerUpEase = Ease.OutElastic;
    public float pointerUpDuration;
    public Vector2 pointerUpScale = Vector2.One;

    public void WhenPressed(PointerEvent pointer) => ScaleTo(pointerDownScale, pointerDownDuration, pointerDownEase);

    public void WhenReleased(PointerEvent pointer) => ScaleTo(pointerUpScale, pointerUpDuration, pointerUpEase);

    /// <summary>
    /// Sliding off the object ends the squash too, without waiting for a release.
    /// </summary>
    public void WhenExited(PointerEvent pointer) => WhenReleased(pointer);

    protected override void WhenDestroyed() => Owner.KillTweens();

    void ScaleTo(Vector2 scale, float seconds, Ease ease)
    {
        // A quick tap releases before the press tween ends; stopping it first keeps the two from
        // fighting over the scale.
        Owner.KillTweens();
        Owner.TweenScale(scale.ToVector3(scale.X), seconds).WithEase(ease);
    }
}
