namespace Velmara.Engine;

/// <summary>Data that scene objects share: a copy of a template refers to the same asset.</summary>
public abstract class Asset : EngineObject
{
    bool isDestroyed;

    public string Name { get; set; } = "";

    public sealed override bool IsDestroyed => isDestroyed;

    public sealed override void Destroy()
    {
        if (isDestroyed)
            return;

        isDestroyed = true;
        WhenDestroyed();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected virtual void WhenDestroyed() { }
}
