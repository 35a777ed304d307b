namespace Velmara.Engine;

/// <summary>The enabled components that have one hook, in the order they were enabled.</summary>
sealed class HookList(Action<Component> hook)
{
    readonly List<Entry> entries = [];

    public void Add(Component component) => entries.Add(new Entry(component, component.Activation));

    /// <summary>Components enabled during the pass wait for the next one.</summary>
    public void Run()
    {
        var count = entries.Count;
        for (var i = 0; i < count; i++)
        {
            if (entries[i].IsDue)
                entries[i].Component.Call(hook);
        }
        entries.RemoveAll(static entry => !entry.IsCurrent);
    }

    /// <summary>Calls the hook once in each component's life, also for those enabled during the pass.</summary>
    public void StartAll()
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var component = entries[i].Component;
            if (!entries[i].IsDue || component.IsStarted)
                continue;

            component.IsStarted = true;
            component.Call(hook);
        }
        entries.RemoveAll(static entry => !entry.IsCurrent || entry.Component.IsStarted);
    }

    public void Clear() => entries.Clear();

    readonly record struct Entry(Component Component, int Activation)
    {
        public bool IsCurrent => Component.IsActiveAndEnabled && Component.Activation == Activation;

        public bool IsDue => IsCurrent && (!Loop.IsHeld || Component.Owner.IsInOverlay);
    }
}
