/*
 * Scales the target between the vector in the settings and designedScale, or its local scale at
 * construction when that is null.
 */
namespace Modules.UiKit;

public sealed class ScaleAnimationTween(TweenSettings settings, Vector3? designedScale = null)
    : AnimationTween<Vector3>(settings, designedScale ?? settings.target.LocalScale)
{
    protected override Vector3 StartValue => Settings.vectorValue;

    protected override Tween TweenTo(Vector3 value, float seconds) => Target.TweenScale(value, seconds);

    protected override void Set(Vector3 value) => Target.LocalScale = value;
}
