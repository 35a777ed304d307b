namespace Velmara.Engine;

/// <summary>Something the player operates.</summary>
public abstract class Control : UiComponent
{
    [Authored]
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether it would answer the pointer now, given its groups too.</summary>
    public bool IsUsable => IsInteractable && IsActiveAndEnabled && FadeGroup.Over(Owner).IsInteractable;
}
