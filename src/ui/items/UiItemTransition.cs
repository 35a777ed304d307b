namespace Modules.UiKit;

/// <summary>Animates an item from code. A subclass calls <see cref="OnShown"/> or <see cref="OnHidden"/> when it is done.</summary>
public class UiItemTransition : Component
{
    public event Action? OnUiItemShown;
    public event Action? OnUiItemHidden;

    public virtual void PlayShowTransition() { }

    public virtual void PlayHideTransition() { }

    protected virtual void OnShown() => OnUiItemShown?.Invoke();

    protected virtual void OnHidden() => OnUiItemHidden?.Invoke();
}
