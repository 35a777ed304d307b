/// <summary>Brings its elements in one after another whenever it is enabled.</summary>
public sealed class DynamicElementsSequence : Component
{
    public float commonDelay;
    public List<DynamicElementDelay> dynamicElementDelays = [];

    public static void FindComponentsInChildren<T>(SceneObject root, List<T> found)
        where T : Component => root.CollectInChildren(found, includeInactive: true);

    public void RunSequence()
    {
        foreach (var entry in dynamicElementDelays)
            entry.animationTween.StartAnimationFromStartValue().WithDelay(commonDelay + entry.delay);
    }

    /// <summary>For authoring: lists every element of this tree, without delays.</summary>
    public void FindAllDynamicElements()
    {
        var elements = new List<DynamicElement>();
        FindComponentsInChildren(Owner, elements);
        dynamicElementDelays = elements.ConvertAll(element => new DynamicElementDelay { animationTween = element });
    }

    protected override void WhenCreated() => dynamicElementDelays.ForEach(entry => entry.animationTween.Initialize());

    protected override void WhenEnabled() => RunSequence();

    protected override void EachFrame()
    {
        // Lets a designer watch it again. Players have a keyboard too, hence debug runs only.
        if (Log.IsDebug && Keyboard.WentUp(KeyboardKey.P))
            RunSequence();
    }

    public struct DynamicElementDelay
    {
        public DynamicElement animationTween;
        public float delay;
    }
}
