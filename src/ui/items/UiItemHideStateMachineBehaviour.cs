namespace Modules.UiKit;

/// <summary>Marks the state that the trigger "hide" leads to. The graph must leave it once the item is hidden.</summary>
public sealed class UiItemHideStateMachineBehaviour : StateBehaviour
{
    public event Action? OnUiItemHide;
    public event Action? OnUiItemHidden;

    public override void WhenEntered(Animator animator) => OnUiItemHide?.Invoke();

    public override void WhenExited(Animator animator) => OnUiItemHidden?.Invoke();
}
