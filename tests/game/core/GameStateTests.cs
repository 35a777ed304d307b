/*
 * Checks which state the game reaches when GameManager is asked for one from the result screen,
 * and how often the renderer is told to release unused resources on the way. The counting renderer
 * is installed only after the result state is set, so nothing released during start-up enters the
 * count.
 */
namespace Velmara.Game.Tests;

public sealed class GameStateTests
{
    // From a result screen: the sixth level is the first after which the bonus game takes the menu's place.
    [Theory]
    [InlineData(GameStateType.Menu, 1, GameStateType.Menu, 1)]
    [InlineData(GameStateType.Menu, 6, GameStateType.ShootMeasurer, 1)]
    [InlineData(GameStateType.LaunchLevel, 1, GameStateType.LaunchLevel, 0)]
    [InlineData(GameStateType.Shelter, 1, GameStateType.Shelter, 0)]
    public void Only_the_menu_and_the_bonus_game_let_go_of_what_nothing_draws_any_more(
        GameStateType asked,
        int levelIndex,
        GameStateType reached,
        int releases
    )
    {
        using var game = new RunningGame();
        var renderer = new CountingRenderer();
        Services.PlayerData.CurrentLevelIndex = levelIndex;
        GameManager.Instance.CurrentGameStateType = GameStateType.Result;

        Picture.Renderer = renderer;
        try
        {
            GameManager.Instance.SetGameState(asked);
        }
        finally
        {
            // Picture.Renderer is static, so it is cleared even when the state change throws;
            // otherwise the counter would stay in place for later tests.
            Picture.Renderer = null;
        }

        Assert.Equal((reached, releases), (GameManager.Instance.CurrentGameStateType, renderer.Releases));
    }

    sealed class CountingRenderer : IRenderer
    {
        public int Releases { get; private set; }

        public void Render(DrawList list, Texture target) { }

        public void ReleaseUnused() => Releases++;
    }
}
