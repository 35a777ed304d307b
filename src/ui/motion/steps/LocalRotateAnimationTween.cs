/*
 * Turns the target, in local space, between the angles in the settings and its local angles when
 * built.
 */
namespace Modules.UiKit;

public sealed class LocalRotateAnimationTween(TweenSettings settings)
    : AnimationTween<Vector3>(settings, settings.target.LocalEuler)
{
    protected override Vector3 StartValue => Settings.vectorValue;

    protected override Tween TweenTo(Vector3 value, float seconds) => Target.TweenLocalRotation(value, seconds);

    protected override void Set(Vector3 value) => Target.LocalEuler = value;
}
