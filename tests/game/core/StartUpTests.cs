/*
 * Starts the game with chosen player progress and remote A/B values and checks what is in force
 * afterwards: campaign, bullets, tunable numbers, the rate-us popup and the stored copy of the
 * remote data. Remote values come from a loopback server whose address is passed in the restart
 * settings, or from a file written during a restart. Refusals are counted by searching the
 * engine's log for the warning text. Where persistence matters, a second restart without the
 * server shows what was kept.
 */
using Modules.UiKit;
using Locator = Modules.General.Services;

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

        // The empty group adds nothing, so the campaign has three levels and index 5 wraps to 5 %
        // 3 = 2, the third one. Its text \" 9, 8\" gives the first segment 9 bullets, despite the
        // leading space.
        Assert.Equal((LevelType.LevelNewA3, 9), (Services.Level.CurrentLevelType, Services.Quorb.BulletCount));
    }

    /// <summary>
    /// The cases are no groups at all, the same level listed twice, a level of None, and groups
    /// that hold no level between them. An empty group next to a filled one is accepted, as the
    /// test above shows.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""[{ "levels": [{ "level": "LevelA1", "bullets": "3" }, { "level": "LevelA1", "bullets": "3" }] }]""")]
    [InlineData("""[{ "levels": [{ "level": "None", "bullets": "3" }] }]""")]
    [InlineData("""[{ "levels": [] }, { "levels": [] }]""")]
    public void Unplayable_remote_groups_are_refused_with_one_warning_and_the_default_campaign_is_played(string groups)
    {
        using var game = new RunningGame();

        RestartWithGroups(game, groups);

        Assert.Empty(game.Engine.TakeErrors());
        // One warning covers the whole member, however many of its groups are unusable.
        Assert.Single(game.Engine.Entries, entry =>
            entry.Message.Contains("levelsGroupsInfosExtended keeps its value")
        );
        Assert.Equal((LevelType.LevelNewA1, 5), (Services.Level.CurrentLevelType, Services.Quorb.BulletCount));
    }

    /// <summary>
    /// One bullet is enough for LevelNewA1 but not for the first segment of LevelNewA3, so \"1, 4\"
    /// leaves that segment its own 5 and logs a warning. The campaign has a single level here, so
    /// index 2 still lands on it.
    /// </summary>
    [Theory]
    [InlineData("LevelNewA1", 0, "3", 3, 0)]
    [InlineData("LevelNewA1", 0, "1", 1, 0)]
    [InlineData("LevelNewA3", 2, "4, 4", 4, 0)]
    [InlineData("LevelNewA3", 2, "1, 4", 5, 1)]
    public void Remote_bullets_replace_the_levels_unless_too_few_to_win_the_segment(
        string level,
        int index,
        string bullets,
        int expected,
        int warnings
    )
    {
        using var game = new RunningGame(player => player.CurrentLevelIndex = index);

        RestartWithGroups(game, $$"""[{ "levels": [{ "level": "{{level}}", "bullets": "{{bullets}}" }] }]""");

        Assert.Equal(expected, Services.Quorb.BulletCount);
        // The segment and the shooting service must agree on the amount, so both are checked.
        Assert.Equal(expected, Services.Level.ActiveLevel!.ActiveSegment.BulletCount);
        // This warning reads \"keep their value\" and concerns a level's bullets; a refused member
        // is logged as \"keeps its value\", which this search would miss.
        Assert.Equal(warnings, game.Engine.Entries.Count(entry => entry.Message.Contains("keep their value")));
    }

    [Fact]
    public void A_level_outside_the_groups_has_its_own_bullets()
    {
        using var game = new RunningGame();
        // The groups give bullets to LevelA1 alone, so the level data built below falls back to
        // its segment's 7 rather than taking the 1.
        Data.Levels.SetAbGroups([new() { levels = [new() { level = LevelType.LevelA1, bullets = "1" }] }]);

        Assert.Equal(7, Data.Levels.GetBulletsAmount(new LevelData { levelSegments = [new() { ammoAmount = 7 }] }, 0));
    }

    [Fact]
    public void Rate_us_appears_on_the_menu_after_level_four_and_never_again()
    {
        // Indexes count from zero, so 3 is the fourth level and winning it moves the player to 4.
        using var game = new RunningGame(player => player.CurrentLevelIndex = 3);
        Assert.False(IsAsked());

        game.StartLevel();
        Services.Level.FinishLevel(isWin: true, lastSegmentIndex: 0);
        game.Await<ResultScreen>();
        GameManager.Instance.SetGameState(GameStateType.Menu);
        Assert.True(IsAsked());

        game.Restart();
        // The index is still 4 after the restart, so the popup stays away because it was already
        // shown and not because progress was lost.
        Assert.Equal((4, false), (Services.PlayerData.CurrentLevelIndex, IsAsked()));

        bool IsAsked()
        {
            // The extra run after the menu appears gives the popup time to open; without it, a
            // false answer could only mean that it was asked too early. The popup must also be the
            // only active one.
            game.Await<MenuScreen>();
            game.Engine.Run(1);
            return GameUi.Popups.ActiveItems is [RateUsPopup];
        }
    }

    [Theory]
    [InlineData("the server")]
    [InlineData("a file an older build kept")]
    public void Remote_numbers_that_cannot_be_meant_keep_their_defaults_are_not_kept_and_the_rest_applies(string from)
    {
        // Each of these 25 members holds something its default must survive: not a number,
        // infinite, out of range, or a list with one bad entry. The count of warnings below
        // depends on this list, so adding a member here changes it.
        const string refused = """
            "normalCameraFov": NaN, "scopeCameraFov": -1e38, "bulletForce": NaN, "bulletSpeedMultiplier": Infinity,
            "zoomInAnimationSpeedMultiplier": 0, "perLevelProgressValue": NaN, "shelterGiftProgressPerUpgrade": -1,
            "hammersPercentReward": 1e38, "cameraUnzoomDelay": NaN, "zoomInScopeTime": -Infinity,
            "skinsButtonCooldown": NaN, "xPromoInterstitialSkipButtonShowDelay": NaN,
            "xPromoInterstitialCloseButtonShowDelay": NaN, "xPromoInGameRotation": NaN,
            "appearLotteryEveryCountLevels": 0, "unlockNewSkinPrice": -5, "cameraControlType": 7,
            "xPromoInGameSize": { "X": NaN, "Y": 100 }, "sequencePlayerSkins": ["Default", 99],
            "dynamicInterstitialSettings": { "Sequence": [0, NaN], "Cycled": [] },
            "giftsProgressSequence": "[\"50\", \"NaN\"]", "shelterGiftsProgressSequence": "[\"0\"]",
            "shelterUpgradesCostsInHammers": "[\"6\", \"-1e9\"]", "levelsSequenceToShowShop": "[-3]",
            "levelsGroupsInfosExtended": [{ "levels": [{ "level": "LevelNewA1", "bullets": "5, 0" }] }]
            """;
        // The last two members are valid and differ from the rest in being expected to apply,
        // which shows that one bad value does not discard the whole config.
        const string config = $$"""{ {{refused}}, "isUnlimitedAmmo": false, "unlockNewScopePrice": 7 }""";
        using var game = new RunningGame();
        var stored = Path.Combine(game.Engine.Folder, "ab_test_data.json");
        if (from == "the server")
        {
            // The server is disposed at the end of this block, so the next restart has only the
            // stored file to take remote values from.
            using var server = new LoopbackServer();
            server.On(
                "/v2/android/velmara.json",
                LoopbackReply.Ok($$"""{ "config": { "version": "1", "data": {{config}} } }""")
            );
            game.RestartWith($$"""{ "abTest": { "endpoint": "{{server.Address}}/v2" } }""");
        }
        else
            game.Restart(() =>
                File.WriteAllText(
                    stored,
                    $$"""
                    { "ManifestVersion": "2.0", "ManifestData": { "AbTestGroupName": "hardcoded",
                      "RemoteConfigVersion": "1", "RemoteConfigData": {{config}} } }
                    """
                )
            );
        var first = Tunables();
        var firstWarnings = Warnings();

        game.Restart();

        Assert.Equal(Tunables(defaults: true), first);
        Assert.Equal(first, Tunables());
        Assert.Equal((false, 7), (Data.Levels.IsUnlimitedAmmo, Data.Collections.unlockNewScopePrice));
        // The first start warns once for each of the 25 refused members. The log carries on over a
        // restart, hence the subtraction, and the second start adds none because the refused
        // values are no longer stored.
        Assert.Equal((25, 0), (firstWarnings, Warnings() - firstWarnings));
        var kept = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(stored))["ManifestData"]!["RemoteConfigData"]!;
        Assert.Equal(
            ["isUnlimitedAmmo", "unlockNewScopePrice"],
            kept.Children<Newtonsoft.Json.Linq.JProperty>().Select(p => p.Name)
        );
        game.StartLevel();
        // Starting a level checks the value where it is used: the camera has a field of view of
        // 60, not the NaN that was sent.
        Assert.Equal(60, GameRoots.GameCamera.FieldOfView);

        int Warnings() => game.Engine.Entries.Count(entry => entry.Message.Contains("keeps its value"));
    }

    /// <summary>The remote level groups up to the first level's bullets text.</summary>
    const string Groups = """ "levelsGroupsInfosExtended": [{ "levels": [{ "level": "LevelNewA1", "bullets": """;

    /// <summary>
    /// Some numbers do not fit: 1e12 and 99999999999 exceed the largest 32-bit integer, 2147483647,
    /// and 1e-400 is below the smallest positive double, so it is read as 0. Others are well-formed
    /// but refused for play, such as a money multiplier of 0. The cases built on Groups supply the
    /// bullets text and close the brackets that the constant leaves open.
    /// </summary>
    [Theory]
    [InlineData("\"showFirstRateUsOnLevel\": 1e12", "showFirstRateUsOnLevel")]
    [InlineData("\"levelToAppearShelter\": 99999999999", "levelToAppearShelter")]
    [InlineData("\"bulletForce\": 1e-400", "bulletForce")]
    [InlineData("\"xPromoInGameSize\": { \"X\": 10, \"Y\": 480 }", "xPromoInGameSize")]
    [InlineData("\"maxMoneyReward\": 1000000", "maxMoneyReward")]
    [InlineData("\"moneyMultiplier\": 0", "moneyMultiplier")]
    [InlineData("\"adsCollectionMoney\": 1000000", "adsCollectionMoney")]
    [InlineData(Groups + "\"1.5\" }] }]", "levelsGroupsInfosExtended")]
    [InlineData(Groups + "\"1e2\" }] }]", "levelsGroupsInfosExtended")]
    [InlineData(Groups + "\"3, many\" }] }]", "levelsGroupsInfosExtended")]
    [InlineData("\"levelsSequenceToShowShop\": \"[[\\\"5\\\"],\\\"7\\\"]\"", "levelsSequenceToShowShop")]
    [InlineData("\"shelterUpgradesCostsInHammers\": \"[\\\"6\\\",\\\"abc\\\"]\"", "shelterUpgradesCostsInHammers")]
    public void A_remote_value_its_member_cannot_hold_or_play_with_is_refused_once_and_not_kept(
        string member,
        string name
    )
    {
        using var game = new RunningGame();
        var stored = Path.Combine(game.Engine.Folder, "ab_test_data.json");
        using (var server = new LoopbackServer())
        {
            server.On(
                "/v2/android/velmara.json",
                LoopbackReply.Ok(
                    $$"""{ "config": { "version": "1", "data": { {{member}}, "unlockNewScopePrice": 7 } } }"""
                )
            );
            game.RestartWith($$"""{ "abTest": { "endpoint": "{{server.Address}}/v2" } }""");
        }
        // Both are taken before the second restart, so the state left by the server's reply can be
        // compared with the one read back from the file.
        var (first, firstRefusals) = (Tunables(), Refusals());

        game.Restart();

        Assert.Equal(Tunables(defaults: true), first);
        Assert.Equal(first, Tunables());
        // The total is still 1 after the second start, so the refused value was not read again
        // from the stored file.
        Assert.Equal((1, 1, 0), (firstRefusals, Refusals(), Errors()));
        Assert.Equal(7, Data.Collections.unlockNewScopePrice);
        var kept = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(stored))["ManifestData"]!["RemoteConfigData"]!;
        Assert.Equal(["unlockNewScopePrice"], kept.Children<Newtonsoft.Json.Linq.JProperty>().Select(p => p.Name));

        int Refusals() => game.Engine.Entries.Count(entry => entry.Message.Contains($"{name} keeps its value"));
        int Errors() => game.Engine.Entries.Count(entry => entry.Level == LogLevel.Error);
    }

    /// <summary>Every member of the game's and the promotion's data, as text, skipping what the test lets through.</summary>
    static string[] Tunables(bool defaults = false)
    {
        // Both arrays list the data types in the same order, because callers compare the results
        // position by position.
        object[] data = defaults
            ? [new QuorbAbData(), new CrossPromo.CrossPromoAbTestData(), new AdvertisingAbTestData()]
            :
            [
                GameManager.Instance.QuorbAbTestData,
                Locator.AbTestService!.GetTestData<CrossPromo.CrossPromoAbTestData>(),
                Locator.AbTestService!.GetTestData<AdvertisingAbTestData>(),
            ];
        // Fields and properties are both read, and the values are turned into JSON so that lists
        // and nested records compare by content instead of by reference. The two names left out
        // are those the tests send with valid values, which would differ from the defaults.
        return
        [
            .. data.SelectMany(item =>
                item.GetType()
                    .GetFields()
                    .Select(field => (field.Name, Value: field.GetValue(item)))
                    .Concat(
                        item.GetType()
                            .GetProperties()
                            .Select(property => (property.Name, Value: property.GetValue(item)))
                    )
                    .Where(member => member.Name is not ("isUnlimitedAmmo" or "unlockNewScopePrice"))
                    .Select(member => $"{member.Name} = {Newtonsoft.Json.JsonConvert.SerializeObject(member.Value)}")
            ),
        ];
    }

    static void RestartWithGroups(RunningGame game, string groups)
    {
        // The groups are inserted as raw JSON, not as a quoted string, so callers must pass a
        // valid array. The server lives until this method returns, which covers the whole restart.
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
