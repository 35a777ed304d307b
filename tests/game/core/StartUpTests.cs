using Modules.UiKit;

namespace Velmara.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Remote_groups_replace_the_campaign_and_its_bullets_and_repeat_without_end()
    {
        using var game = new RunningGame(player => player.CurrentLevelIndex = 5);

        RestartWithGroups(
            game,
            """
            [{ "levels": [{ "level": "LevelNewA1", "bullets": "1" }] },
             { "levels": [] },
             { "levels": [{ "level": "LevelNewA2", "bullets": "1" }, { "level": "LevelNewA3", "bullets": " 9, 8" }] }]
            """
        );

        Assert.Equal((LevelType.LevelNewA3, 9), (Services.Level.CurrentLevelType, Services.Quorb.BulletCount));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""[{ "levels": [{ "level": "LevelA1", "bullets": "3, many" }] }]""")]
    [InlineData("""[{ "levels": [{ "level": "LevelA1", "bullets": "3" }, { "level": "LevelA1", "bullets": "3" }] }]""")]
    [InlineData("""[{ "levels": [{ "level": "None", "bullets": "3" }] }]""")]
    public void Unusable_remote_groups_are_logged_and_the_default_campaign_is_played(string groups)
    {
        using var game = new RunningGame();

        RestartWithGroups(game, groups);

        Assert.Contains("level groups are unusable", Assert.Single(game.Engine.TakeErrors()));
        Assert.Equal((LevelType.LevelNewA1, 5), (Services.Level.CurrentLevelType, Services.Quorb.BulletCount));
    }

    [Fact]
    public void A_level_outside_the_groups_has_its_own_bullets()
    {
        using var game = new RunningGame();
        Data.Levels.SetAbGroups([new() { levels = [new() { level = LevelType.LevelA1, bullets = "1" }] }]);

        Assert.Equal(7, Data.Levels.GetBulletsAmount(new LevelData { levelSegments = [new() { ammoAmount = 7 }] }, 0));
    }

    [Fact]
    public void Rate_us_appears_on_the_menu_after_level_four_and_never_again()
    {
        using var game = new RunningGame(player => player.CurrentLevelIndex = 3);
        Assert.False(IsAsked());

        game.StartLevel();
        Services.Level.FinishLevel(isWin: true, lastSegmentIndex: 0);
        game.Await<ResultScreen>();
        GameManager.Instance.SetGameState(GameStateType.Menu);
        Assert.True(IsAsked());

        game.Restart();
        Assert.Equal((4, false), (Services.PlayerData.CurrentLevelIndex, IsAsked()));

        bool IsAsked()
        {
            game.Await<MenuScreen>();
            game.Engine.Run(1);
            return GameUi.Popups.ActiveItems is [RateUsPopup];
        }
    }

    static void RestartWithGroups(RunningGame game, string groups)
    {
        using var server = new LoopbackServer();
        server.On(
            "/v2/android/velmara.json",
            LoopbackReply.Ok(
                $$"""{ "config": { "version": "1", "data": { "isUnlimitedAmmo": false, "levelsGroupsInfosExtended": {{groups}} } } }"""
            )
        );
        game.RestartWith($$"""{ "abTest": { "endpoint": "{{server.Address}}/v2" } }""");
    }
}
