namespace Modules.UiKit;

public enum AnimationTargetValueType
{
    /// <summary>Counts as <see cref="Target"/>.</summary>
    None,

    /// <summary>The widget as it was designed.</summary>
    Target,

    /// <summary>The state given in the settings.</summary>
    Start,
}

public interface IAnimationTween
{
    Tween Animate(AnimationTargetValueType targetValueType);

    void ForceSetTargetValue(AnimationTargetValueType targetValueType);
}
