namespace Velmara.Game.Tests;

public sealed class LoaderTests
{
    [Fact]
    public void The_menu_takes_a_click_on_play_while_the_title_picture_fades_out()
    {
        using var game = new RunningGame();
        game.Engine.Restart();
        game.Engine.RunUntil(() => Scene.Find<LoaderScreen>() is { loaderImage.Alpha: < 1 });

        game.Engine.RunUntil(() =>
            Scene.Find<LoaderScreen>() == null
            || GameUi.Screens.GetActiveScreen<MenuScreen>() is { } menu && PointerRouter.CanClick(menu.startLevelButton)
        );
        Assert.NotNull(Scene.Find<LoaderScreen>());
        game.Engine.Click(GameUi.Screens.GetActiveScreen<MenuScreen>()!.startLevelButton.Rect.ScreenCentre);

        Assert.NotNull(game.Await<GameScreen>());
    }
}
