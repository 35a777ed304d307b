namespace Velmara.Playtest;

/// <summary>What the scripted player does on each screen between levels.</summary>
sealed class Habits(Sitting sitting, Dice dice)
{
    int lastLevelWithErrands = -1;

    public void ActOn(UiScreen screen)
    {
        switch (screen)
        {
            case MenuScreen menu:
                ActOn(menu);
                break;
            case LoseScreen lose:
                sitting.TryClick(lose.restartLevelButton);
                break;
            default:
                ClickAnything(screen.Owner);
                break;
        }
    }

    /// <summary>Every way through a screen leads out of it in the end.</summary>
    public void ClickAnything(SceneObject root)
    {
        if (Sight.ClickableButtons(root) is { Count: > 0 } buttons)
            sitting.TryClick(buttons[dice.Range(0, buttons.Count)]);
    }

    void ActOn(MenuScreen menu)
    {
        if (!PointerRouter.CanClick(menu.startLevelButton))
            return;

        var isErrandDue = lastLevelWithErrands != Sight.LevelsWon;
        lastLevelWithErrands = Sight.LevelsWon;
        var errand =
            menu.shelterUpgradeNotificationRoot.IsActiveInHierarchy ? menu.openShelterButton
            : menu.collectionNotificationRoot.IsActiveInHierarchy ? menu.openCollectionButton
            : null;
        if (!isErrandDue || !sitting.TryClick(errand))
            sitting.TryClick(menu.startLevelButton);
    }
}
