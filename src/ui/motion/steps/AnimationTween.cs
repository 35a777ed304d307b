namespace Modules.UiKit;

/// <summary>A step between the value in its settings and the value that its object had when the step was built.</summary>
public abstract class AnimationTween<T>(TweenSettings settings, T targetValue) : IAnimationTween
{
    protected TweenSettings Settings => settings;
    protected SceneObject Target => settings.target;
    protected abstract T StartValue { get; }

    public Tween Animate(AnimationTargetValueType targetValueType)
    {
        (float delay, Ease ease, Curve? curve) = settings.GetTweenParams();
        return TweenTo(ValueFor(targetValueType), settings.duration).WithDelay(delay).WithEase(ease, curve);
    }

    public void ForceSetTargetValue(AnimationTargetValueType targetValueType) => Set(ValueFor(targetValueType));

    protected abstract Tween TweenTo(T value, float seconds);

    protected abstract void Set(T value);

    T ValueFor(AnimationTargetValueType type) =>
        (type == AnimationTargetValueType.Start) != settings.inverted ? StartValue : targetValue;
}
