/*
 * Turns the target between the angles in the settings and the Euler it had when the step was
 * built.
 */
namespace Modules.UiKit;

public sealed class RotateAnimationTween(TweenSettings settings)
    : AnimationTween<Vector3>(settings, settings.target.Euler)
{
    protected override Vector3 StartValue => Settings.vectorValue;

    protected override Tween TweenTo(Vector3 value, float seconds) => Target.TweenRotation(value, seconds);

    protected override void Set(Vector3 value) => Target.Euler = value;
}
