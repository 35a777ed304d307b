/// <summary>A win screen without rewards, whose one button returns to the menu.</summary>
public sealed class WinScreen : UiScreen
{
    public Button nextLevelButton = null!;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        nextLevelButton.Clicked += OpenMenu;
    }

    protected override void WhenDisabled()
    {
        nextLevelButton.Clicked -= OpenMenu;
        base.WhenDisabled();
    }

    static void OpenMenu() => GameManager.Instance.SetGameState(GameStateType.Menu);
}
