/*
 * Moves the target, in local space, between the vector in the settings and its local position when
 * built.
 */
namespace Modules.UiKit;

public class LocalMoveAnimationTween(TweenSettings settings)
    : AnimationTween<Vector3>(settings, settings.target.LocalPosition)
{
    protected override Vector3 StartValue => Settings.vectorValue;

    protected override Tween TweenTo(Vector3 value, float seconds) => Target.TweenLocalPosition(value, seconds);

    protected override void Set(Vector3 value) => Target.LocalPosition = value;
}
