/*
 * Tweens an Image's colour between the colour in the settings and the one the Image had when the
 * step was built.
 */
namespace Modules.UiKit;

public sealed class ColorAnimationTween(TweenSettings settings)
    : AnimationTween<Color>(settings, settings.target.Require<Image>().Color)
{
    protected override Color StartValue => Settings.colorValue;

    protected override Tween TweenTo(Color value, float seconds) => Target.Require<Image>().TweenColor(value, seconds);

    protected override void Set(Color value) => Target.Require<Image>().Color = value;
}
