/*
 * Builds one step per settings entry on first use and keeps the steps, so later runs work from the
 * values captured then. A run first completes whatever still moves the targets, then joins or
 * appends the steps into one sequence. Disabling completes a run, while Stop kills it without
 * asking for completion.
 */
namespace Modules.UiKit;

/// <summary>Plays a designer's list of steps as one sequence, towards the designed state or away from it.</summary>
public class DynamicElement : Component
{
    public List<TweenSettings> animationsSettings = [];

    IAnimationTween[]? animationTweens;
    Sequence? tweensSequence;

    public event Action<DynamicElement>? OnSequenceComplete;

    public List<TweenSettings> AnimationsSettings => animationsSettings;

    /// <summary>
    /// Kept because building can change the settings: AnchoredMoveAnimationTween adds an offset to
    /// vectorValue, and building the same entry again would add it twice.
    /// </summary>
    IAnimationTween[] Steps => animationTweens ??= [.. animationsSettings.Select(CreateStep)];

    /// <summary>Takes the objects' present values as the designed state. Only the first call counts.</summary>
    public void Initialize() => animationTweens = Steps;

    public virtual Sequence Animate(AnimationTargetValueType targetValueType)
    {
        CompleteRunningTweens();
        // An id rather than the target, so that a press effect, which kills the object's tweens, spares it.
        Sequence sequence = Tween
            .Sequence()
            .WithId(Owner)
            .KillOnDestroy(Owner)
            .OnComplete(() => OnSequenceComplete?.Invoke(this));
        // Pairs by index up to the shorter list, so entries added after the steps were built are
        // not played.
        foreach ((IAnimationTween step, TweenSettings settings) in Steps.Zip(animationsSettings))
        {
            // With two joined steps of 0.2 and 0.5 seconds and no delays, an appended third starts
            // at 0.5.
            if (settings.joinType == JoinType.Append)
                sequence.Append(step.Animate(targetValueType));
            else
                sequence.Join(step.Animate(targetValueType));
        }

        return tweensSequence = sequence;
    }

    public virtual void ForceSetTargetValue(AnimationTargetValueType targetValueType)
    {
        // Ends a running sequence first, or it would go on to write over the forced values.
        Tween.KillById(Owner, complete: true);
        foreach (IAnimationTween step in Steps)
            step.ForceSetTargetValue(targetValueType);
    }

    public Sequence StartAnimationFromStartValue()
    {
        ForceSetTargetValue(AnimationTargetValueType.Start);
        return Animate(AnimationTargetValueType.Target);
    }

    public void Stop() => tweensSequence?.Kill();

    protected override void WhenDisabled() => CompleteRunningTweens();

    void CompleteRunningTweens()
    {
        tweensSequence?.Complete();
        foreach (TweenSettings settings in animationsSettings)
        {
            // A target may hold a DynamicElement of its own, whose sequence carries the object as
            // its id and not as its target, so both lookups are needed.
            Tween.KillById(settings.target, complete: true);
            settings.target.KillTweens(complete: true);
        }
    }

    static IAnimationTween CreateStep(TweenSettings settings) =>
        settings.type switch
        {
            TweenType.Move => new MoveAnimationTween(settings),
            TweenType.LocalMove => new LocalMoveAnimationTween(settings),
            TweenType.AnchoredMove => new AnchoredMoveAnimationTween(settings),
            TweenType.Rotate => new RotateAnimationTween(settings),
            TweenType.LocalRotate => new LocalRotateAnimationTween(settings),
            TweenType.Scale => new ScaleAnimationTween(settings),
            TweenType.Fade => new FadeAnimationTween(settings),
            TweenType.Color => new ColorAnimationTween(settings),
            _ => throw new ArgumentOutOfRangeException(nameof(settings), settings.type, "Unknown kind of step."),
        };
}
