/// <summary>Squashes its object while it is pressed, by the shared presets.</summary>
public sealed class ButtonScaleBehaviour : Component, IPressHandler, IReleaseHandler, IExitHandler
{
    public ScaleType pointerDownScale = ScaleType.ButtonPointerDown;
    public ScaleType pointerUpScale = ScaleType.ButtonPointerUp;

    public void WhenPressed(PointerEvent pointer) => ScaleBy(pointerDownScale);

    public void WhenReleased(PointerEvent pointer) => ScaleBy(pointerUpScale);

    public void WhenExited(PointerEvent pointer) => ScaleBy(pointerUpScale);

    void ScaleBy(ScaleType type)
    {
        // A type with no stored preset returns before the kill below, so the object keeps its
        // scale and any tween it is running.
        if (Data.Scales.GetScaleData(type) is not { } preset)
            return;

        // A release can come while the press is still shrinking the object. Killing that tween
        // leaves a single one driving the scale, starting from wherever it had got to.
        Owner.KillTweens();
        Owner.TweenScale(preset.scale.ToVector3(preset.scale.X), preset.duration).WithEase(preset.ease);
    }
}
