namespace Modules.UiKit;

/// <summary>Marks the state that the trigger "show" leads to. The graph must leave it once the item is shown.</summary>
public sealed class UiItemShowStateMachineBehaviour : StateBehaviour
{
    public event Action? OnUiItemShow;
    public event Action? OnUiItemShown;

    public override void WhenEntered(Animator animator) => OnUiItemShow?.Invoke();

    public override void WhenExited(Animator animator) => OnUiItemShown?.Invoke();
}
