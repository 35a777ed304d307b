/*
 * Checks the main menu: its level strip, the money counter, the pop of a new button and the popups
 * opened from it. Each test starts its own RunningGame, changes the player's data or presses
 * buttons, and reads the result from the views after the engine has run.
 */
using Modules.UiKit;

namespace Velmara.Game.Tests;

public sealed class MenuScreenTests
{
    [Fact]
    public void The_strip_ticks_off_the_levels_before_the_current_one()
    {
        using var game = new RunningGame(player => player.CurrentLevelIndex = 2);
        var pips = game.Await<MenuScreen>().progressItemsRoot.GetAllInChildren<MenuProgressLevelItem>();

        // Index 2 means two levels done, the third in progress and seven of the ten still ahead.
        Assert.Equal("xx>.......", string.Concat(pips.Select(Look)));

        static char Look(MenuProgressLevelItem pip)
        {
            // An item has a special and an ordinary look; the active root tells which one is on
            // show.
            var look = pip.GetLevelState(pip.specialLevelState.stateRoot.IsActive);
            return look.levelDoneImage.Owner.IsActive ? 'x'
                : look.levelProgressImage.Owner.IsActive ? '>'
                : '.';
        }
    }

    /// <summary>
    /// Single precision cannot hold these balances: 100,000,037 would become 100,000,040, and
    /// int.MaxValue would round up past the int range.
    /// </summary>
    [Theory]
    [InlineData(100_000_001, 100_000_037)]
    [InlineData(int.MaxValue - 300, int.MaxValue)]
    public void The_counter_counts_up_to_the_very_balance_however_large(int from, int to)
    {
        using var game = new RunningGame(player => player.Money = from);
        var counter = game.Await<MenuScreen>().Owner.GetInChildren<CurrencyUpdator>()!;
        Assert.Equal($"{from}", counter.currencyValueText.Text);

        Services.PlayerData.Money = to;
        game.Engine.Run(1);

        Assert.Equal($"{to}", counter.currencyValueText.Text);
    }

    [Fact]
    public void Leaving_while_a_new_button_pops_leaves_it_at_full_size()
    {
        using var game = new RunningGame();
        game.StartLevel();
        Services.PlayerData.IsAppearShelter = true;
        GameUi.Show<MenuScreen>(UiScreenType.Main);
        var button = game.Await<MenuScreen>().openShelterButton.Owner;
        // The pop must be under way, with the scale below one, or leaving would interrupt nothing.
        game.Engine.RunUntil(() => button.LocalScale.X < 1);

        GameUi.Screens.HideCurrent();
        game.Engine.RunUntil(() => !button.IsActiveInHierarchy);

        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void Retry_closes_the_no_internet_popup_and_leaves_the_settings_open()
    {
        using var game = new RunningGame();
        game.Press(game.Await<MenuScreen>().settingsButton);
        var settings = Scene.Find<SettingsPopup>()!;
        Connectivity.Forced = Connection.None;

        game.Press(settings.privacyButton!);
        game.Press(Scene.Find<NoInternetPopup>()!.retryButton);
        game.Engine.Run(1);

        Assert.Equal<UiPopup>([settings], GameUi.Popups.ActiveItems);
    }

    [Fact]
    public void A_counter_turns_in_mid_count_and_a_forced_value_ends_the_count()
    {
        using var game = new RunningGame();
        var counter = game.Await<MenuScreen>().Owner.GetInChildren<CurrencyUpdator>()!;

        Services.PlayerData.Money = 1000;
        game.Engine.Run(0.2f);
        Services.PlayerData.Money = 100;
        game.Engine.Step();
        // One step after the target drops from 1000 to 100 the text is still near the middle, so
        // the count turns from the shown value and does not jump to either target.
        Assert.InRange(int.Parse(counter.currencyValueText.Text), 400, 600);

        counter.SetActualValue(7, isForced: true);
        // The balance is still 100, so a count left running would have replaced the 7 within this
        // second.
        game.Engine.Run(1);
        Assert.Equal("7", counter.currencyValueText.Text);
    }
}
