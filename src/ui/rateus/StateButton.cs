namespace Modules.UiKit;

/// <summary>A button and the look that takes its place while it cannot be pressed.</summary>
public struct StateButton
{
    public Button activeButton;
    public SceneObject inactiveButtonRoot;

    public readonly void SetActive(bool active)
    {
        activeButton.Owner.IsActive = active;
        inactiveButtonRoot.IsActive = !active;
    }
}
