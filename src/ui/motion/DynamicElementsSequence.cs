/*
 * Prepares its elements when created, starts them when enabled if playOnEnable is set, and stops
 * them when disabled. Each element plays its own sequence, so the order of the list sets no
 * timing.
 */
namespace Modules.UiKit;

/// <summary>Brings in several elements, each after its own delay.</summary>
public sealed class DynamicElementsSequence : Component
{
    public sealed class DynamicElementDelay
    {
        public DynamicElement animationTween = null!;
        public float delay;
        public int loops;
    }

    public bool playOnEnable = true;
    public float commonDelay;
    public List<DynamicElementDelay> dynamicElementDelays = [];

    /// <summary>
    /// An element jumps to its start state at once and waits there: a commonDelay of 0.5 and a
    /// delay of 0.2 make it move after 0.7 seconds.
    /// </summary>
    public void RunSequence()
    {
        foreach (DynamicElementDelay entry in dynamicElementDelays)
            entry
                .animationTween.StartAnimationFromStartValue()
                .WithLoops(entry.loops)
                .WithDelay(commonDelay + entry.delay);
    }

    public void StopSequence() => dynamicElementDelays.ForEach(entry => entry.animationTween.Stop());

    /// <summary>Lists every element below this one, without delays.</summary>
    public void FindAllDynamicElements() =>
        dynamicElementDelays = [
            .. Owner
                .GetAllInChildren<DynamicElement>(includeInactive: true)
                .Select(element => new DynamicElementDelay { animationTween = element }),
        ];

    /// <summary>
    /// Captures the designed values early, before a run or other code moves the objects.
    /// </summary>
    protected override void WhenCreated() => dynamicElementDelays.ForEach(entry => entry.animationTween.Initialize());

    protected override void WhenEnabled()
    {
        if (playOnEnable)
            RunSequence();
    }

    protected override void WhenDisabled() => StopSequence();
}
