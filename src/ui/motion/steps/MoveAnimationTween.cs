/*
 * Moves the target between the vector in the settings and the Position it had when the step was
 * built.
 */
namespace Modules.UiKit;

public sealed class MoveAnimationTween(TweenSettings settings)
    : AnimationTween<Vector3>(settings, settings.target.Position)
{
    protected override Vector3 StartValue => Settings.vectorValue;

    protected override Tween TweenTo(Vector3 value, float seconds) => Target.TweenPosition(value, seconds);

    protected override void Set(Vector3 value) => Target.Position = value;
}
