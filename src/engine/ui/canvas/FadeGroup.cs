namespace Velmara.Engine;

/// <summary>Fades, freezes or lets presses through everything under it. Groups multiply; alpha 0 still takes presses.</summary>
public sealed class FadeGroup : Component
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls below still catch presses but do not answer them.</summary>
    [Authored]
    public bool IsInteractable { get; set; } = true;

    /// <summary>Off, presses go to whatever lies behind.</summary>
    [Authored]
    public bool TakesPointer { get; set; } = true;

    /// <summary>What the groups on an object and above it come to.</summary>
    internal static (float Alpha, bool IsInteractable, bool TakesPointer) Over(SceneObject? node)
    {
        var (alpha, isInteractable, takesPointer) = (1f, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<FadeGroup>() is not { Enabled: true } group)
                continue;

            alpha *= group.Alpha;
            isInteractable &= group.IsInteractable;
            takesPointer &= group.TakesPointer;
        }
        return (alpha, isInteractable, takesPointer);
    }
}
