namespace Modules.UiKit;

public enum TweenType
{
    Move,
    LocalMove,
    AnchoredMove,
    Rotate,
    LocalRotate,
    Scale,
    Fade,
    Color,
}

public enum JoinType
{
    /// <summary>Starts together with the step before.</summary>
    Join,

    /// <summary>Starts when all steps before have ended.</summary>
    Append,
}

/// <summary>One step of a <see cref="DynamicElement"/>. Its type decides which of the three values is the start state.</summary>
public sealed class TweenSettings
{
    public SceneObject target = null!;
    public TweenType type;
    public JoinType joinType;
    public float delay;
    public float duration;
    public Ease ease;

    /// <summary>Used when the ease is <see cref="Ease.Custom"/>.</summary>
    public Curve? curve;

    /// <summary>Swaps the start state and the designed state.</summary>
    public bool inverted;
    public float floatValue;
    public Vector3 vectorValue;
    public Color colorValue;

    public (float Delay, Ease Ease, Curve? Curve) GetTweenParams() => (delay, ease, ease == Ease.Custom ? curve : null);
}
