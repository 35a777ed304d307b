/// <summary>Moves, scales and fades its own object all at once, towards its designed state or away from it.</summary>
public sealed class DynamicElement : Component
{
    public List<TweenSettings> animationsSettings = [];

    /// <summary>For authoring tools: whether they draw the element's start and target places.</summary>
    public bool isShowGizmos = true;

    IAnimationTween[]? animationTweens;

    public event Action<DynamicElement>? OnSequenceComplete;

    public List<TweenSettings> AnimationsSettings => animationsSettings;
    public SceneObject TargetObject => Owner;

    IAnimationTween[] Steps =>
        animationTweens ??= [
            .. animationsSettings.Select(settings => settings.CreateStep(Owner)).OfType<IAnimationTween>(),
        ];

    /// <summary>Takes the object's present place as the designed one. Only the first call counts.</summary>
    public void Initialize() => animationTweens = Steps;

    public Sequence Animate(AnimationTargetValueType type)
    {
        CompleteRunning();
        var sequence = Tween.Sequence().WithTarget(this).OnComplete(() => OnSequenceComplete?.Invoke(this));
        foreach (var step in Steps)
            sequence.Insert(0, step.Animate(type));
        return sequence;
    }

    public void ForceSetTargetValue(AnimationTargetValueType type)
    {
        CompleteRunning();
        Array.ForEach(Steps, step => step.ForceSetTargetValue(type));
    }

    public Sequence StartAnimationFromStartValue()
    {
        ForceSetTargetValue(AnimationTargetValueType.Start);
        return Animate(AnimationTargetValueType.Target);
    }

    /// <summary>For authoring, after a step was added: drops it when it repeats a kind, and gives a fade its group.</summary>
    public void CheckRepeatAnimations()
    {
        if (animationsSettings is not [.., var added])
            return;

        if (animationsSettings.Count(settings => settings.GetType() == added.GetType()) > 1)
            animationsSettings.RemoveAt(animationsSettings.Count - 1);
        else if (added is FadeTweenSettings)
            Owner.GetOrAdd<FadeGroup>();
    }

    protected override void WhenCreated() => Initialize();

    protected override void WhenDisabled() => CompleteRunning();

    void CompleteRunning() => this.KillTweens(complete: true);
}
