using KitSettings = Modules.UiKit.TweenSettings;

/// <summary>One step of a <see cref="DynamicElement"/>; its class decides what is animated.</summary>
public class TweenSettings
{
    public float duration;
    public float delay;
    public Ease ease;

    /// <summary>Used when the ease is <see cref="Ease.Custom"/>.</summary>
    public Curve? curve;

    public (float Delay, Ease Ease, Curve? Curve) GetTweenParams() => (delay, ease, ease == Ease.Custom ? curve : null);

    public virtual IAnimationTween? CreateStep(SceneObject target) => null;

    /// <summary>The steps are the kit's, so they take the kit's form of these settings.</summary>
    protected KitSettings ForKit(SceneObject target, float startNumber = 0, Vector3 startVector = default) =>
        new()
        {
            target = target,
            duration = duration,
            delay = delay,
            ease = ease,
            curve = curve,
            floatValue = startNumber,
            vectorValue = startVector,
        };
}

/// <summary>Moves in the plane, between the start and where the object stood when its step was built.</summary>
public sealed class LocalMoveTweenSettings : TweenSettings
{
    public Vector2 startValue;

    public override IAnimationTween CreateStep(SceneObject target) =>
        new LocalMoveAnimationTween(ForKit(target, startVector: startValue.ToVector3(target.LocalPosition.Z)));
}

/// <summary>Scales between the start and 1.</summary>
public sealed class ScaleTweenSettings : TweenSettings
{
    public float startValue;

    public override IAnimationTween CreateStep(SceneObject target) =>
        new ScaleAnimationTween(ForKit(target, startVector: new Vector3(startValue)), Vector3.One);
}

/// <summary>Fades between the start and opaque.</summary>
public sealed class FadeTweenSettings : TweenSettings
{
    public float startValue;

    public override IAnimationTween CreateStep(SceneObject target) =>
        new FadeAnimationTween(ForKit(target, startValue), 1);
}
