/*
 * Fades a FadeGroup between the alpha in the settings and designedAlpha, or the group's alpha at
 * construction when that is null.
 */
namespace Modules.UiKit;

/// <summary>The group ignores the pointer until the fade has ended.</summary>
public sealed class FadeAnimationTween(TweenSettings settings, float? designedAlpha = null)
    : AnimationTween<float>(settings, designedAlpha ?? settings.target.Require<FadeGroup>().Alpha)
{
    protected override float StartValue => Settings.floatValue;

    FadeGroup Group => Target.Require<FadeGroup>();

    protected override Tween TweenTo(float value, float seconds)
    {
        Group.IsInteractable = false;
        return Group.TweenAlpha(value, seconds).OnComplete(() => Group.IsInteractable = true);
    }

    /// <summary>
    /// Sets the alpha at once and leaves IsInteractable as it is.
    /// </summary>
    protected override void Set(float value) => Group.Alpha = value;
}
