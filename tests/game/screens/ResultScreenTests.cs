/*
 * Checks what a won level pays and how the result screen presents it, through its gift, money and
 * hammer steps. Win or StopAt finishes a level and stores the ResultScreen in screen; the
 * controller properties read from that field, and AwaitState, Press and Watch move the screen on.
 * Many tests compare the stored balance in Player with the text on screen, because the balance is
 * paid first and the views catch up later. RunningGame can also restart from a save, which shows
 * whether the pay was really kept.
 */
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Modules.UiKit;

namespace Velmara.Game.Tests;

public sealed class ResultScreenTests : IDisposable
{
    // The first group's bonus level.
    const int BonusLevelIndex = 7;

    readonly RunningGame game = new();
    /// <summary>
    /// Null until a test has reached the result screen, so Gift, Money, Hammers and AwaitState may
    /// be used only after that.
    /// </summary>
    ResultScreen screen = null!;

    /// <summary>
    /// Fetched from Services at each use, so checks after a restart do not read a reference kept
    /// from before it.
    /// </summary>
    static PlayerDataService Player => Services.PlayerData;
    GiftProgressResultController Gift => screen.Owner.Require<GiftProgressResultController>();
    MoneyResultController Money => screen.Owner.Require<MoneyResultController>();
    HammerResultController Hammers => screen.Owner.Require<HammerResultController>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The values stand in the order in which StopAt reaches them.
    /// </summary>
    public enum Moment
    {
        /// <summary>The first moment a save can hold the counted level.</summary>
        WinCounted,

        /// <summary>The gift bar is filling, before any panel.</summary>
        GiftBarFilling,
        MoneyPanel,
        HammersFlying,

        /// <summary>The hammer panel is entered a second time, and then left for the shelter.</summary>
        HammerPanelReplayed,
        ShelterOpened,
    }

    [Theory]
    [InlineData(Moment.WinCounted)]
    [InlineData(Moment.GiftBarFilling)]
    [InlineData(Moment.MoneyPanel)]
    [InlineData(Moment.HammersFlying)]
    [InlineData(Moment.HammerPanelReplayed)]
    [InlineData(Moment.ShelterOpened)]
    public void A_kill_at_any_moment_after_a_win_keeps_what_it_earned_and_counts_it_once(Moment moment)
    {
        // Two hammers more pay for the first build, which opens the shelter's entry.
        (Player.CurrentGiftProgress, Player.Hammers) = (20, 4);
        // Worked out before the win from the starting balances, and the same for each moment:
        // hammers go from 4 to 6, and the gift bar gains one level's share. A kill that lost the
        // pay or paid it again would change one of these numbers.
        var earned = (
            level: 1,
            money: Player.Money + Data.Levels.SettingsMoney.maxMoneyReward,
            hammers: 6,
            gift: 20 + Data.Levels.PerLevelProgressValue,
            shelterOpen: true
        );

        StopAt(moment);
        Kill();

        Assert.Equal(
            earned,
            (Player.CurrentLevelIndex, Player.Money, Player.Hammers, Player.CurrentGiftProgress, Player.IsAppearShelter)
        );
    }

    [Fact]
    public void The_gift_bar_starts_at_its_earlier_share_and_fills_by_one_win()
    {
        Player.CurrentGiftProgress = 20;
        Win();
        // A progress of 20 fills 0.4 of the bar, so it is full at 50; one win adds 10 and gives
        // 30, or 60%. The tolerance allows for a bar that has just begun to move.
        Assert.Equal(0.4f, Gift.giftProgressBarImage.FillAmount, tolerance: 0.02f);

        AwaitState(ResultScreen.State.Money);
        Assert.Equal("60%", Gift.progressText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_bar_shows_its_weapon_and_gives_it_only_for_the_video(bool watches)
    {
        // Asked for before the win, so it names the weapon this bar has been filling towards.
        var weapon = Services.GiveGift.GiftProgressHelper.GetItemInProgress<WeaponType>(GiftType.Weapon);
        // One win adds 10, which brings the bar to exactly its full 50.
        Player.CurrentGiftProgress = 40;
        Win();
        AwaitState(ResultScreen.State.Gift);
        Assert.NotEmpty(Gift.previewItemRoot.GetAllInChildren<MeshView>());

        if (watches)
            Watch(Gift.rewardedVideoButton);
        else
            game.Press(Gift.rewardedVideoButton.skipButton!);
        AwaitState(ResultScreen.State.Money);

        Assert.Equal(watches, Player.UnlockedWeapons.Contains(weapon));
        Assert.Equal(watches, Player.CurrentWeapon == weapon);
        // The bar is emptied whether or not the video was watched, so skipping gives up the weapon
        // for this round.
        Assert.Equal("0%", Gift.progressText.Text);
    }

    [Fact]
    public void While_the_coins_fly_no_button_can_pay_again()
    {
        var before = Player.Money;
        Win();
        Watch(Money.rewardedVideoButton);
        // The win's 250 and the video's 250 are both in the balance by now, while the counter
        // below still shows only the first. This is the gap in which a second press could pay
        // twice.
        game.Engine.RunUntil(() => Player.Money == before + 500);

        Assert.DoesNotContain(screen.Owner.GetAllInChildren<Button>(), PointerRouter.CanClick);
        Assert.Equal($"{before + 250}", Money.currencyUpdator.currencyValueText.Text);
        game.Engine.Run(5);
        Assert.Equal($"{before + 500}", Money.currencyUpdator.currencyValueText.Text);
        // The video multiplies coins only: the hammers stay at the two that a mark of 1 earns.
        Assert.Equal(2, Player.Hammers);
    }

    [Fact]
    public void A_video_that_ends_the_screen_is_known_before_the_closing_interstitial_is_considered()
    {
        // With a shelter built for money there is no hammer step, so the video on the money panel
        // is what ends the screen.
        GameManager.Instance.QuorbAbTestData.shelterCurrencyType = CurrencyType.Money;
        GameManager.Instance.ApplyAbTestData();
        Win();
        bool? wasVideoKnown = null;
        // Subscribed after the win, and ??= keeps only the first answer, so this records whether
        // the flag was already set at the first state change that follows.
        GameManager.Instance.OnGameStateChanged += _ => wasVideoKnown ??= ResultScreen.IsRewardVideoShowed;

        Watch(Money.rewardedVideoButton);
        game.Await<MenuScreen>();

        Assert.True(wasVideoKnown);
        Assert.Equal(0, Player.Hammers);
    }

    /// <summary>
    /// The win itself pays 250. The video offers double, or four times that on a bonus level, and
    /// adds the difference: 500 - 250 = 250, or 1000 - 250 = 750.
    /// </summary>
    [Theory]
    [InlineData(false, "500", 250)]
    [InlineData(true, "1000", 750)]
    public void The_level_pays_its_coins_with_the_win_and_the_video_adds_only_the_rest_of_its_multiple(
        bool isBonus,
        string offered,
        int extra
    )
    {
        if (isBonus)
            Player.CurrentLevelIndex = BonusLevelIndex;
        game.Restart();
        var before = Player.Money;
        // Straight into the level: the bonus game may stand in for the menu here.
        Services.Level.StartLevel();
        game.Await<GameScreen>();
        Services.Level.LastBestMarkPercent = 1;
        Services.Level.StopAndFinishLevel(isWin: true, lastSegmentIndex: 0);
        screen = game.Await<ResultScreen>();
        Assert.Equal(isBonus, Money.particleSystemRoot.IsActive);
        Assert.Equal(before + 250, Player.Money);
        AwaitState(ResultScreen.State.Money);
        Assert.Equal(("250", offered), (Money.moneyText.Text, Money.rewardIncreaseText.Text));
        Assert.Equal($"{before + 250}", Money.currencyUpdator.currencyValueText.Text);

        Watch(Money.rewardedVideoButton);
        game.Engine.Run(5);
        Assert.Equal(before + 250 + extra, Player.Money);
    }

    /// <summary>
    /// The first purse hits the top with the win itself. The second is still 50 short after the
    /// win's 250, so it is the video that hits it.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 100)]
    [InlineData(int.MaxValue - 300)]
    public void A_purse_near_its_top_stops_there_through_a_win_and_its_video(int money)
    {
        (Player.Money, Player.Hammers) = (money, int.MaxValue - 1);

        Win();
        // The L makes the sum a long; as an int it would wrap to a negative number before Min
        // could cap it.
        Assert.Equal((int)Math.Min(money + 250L, int.MaxValue), Player.Money);
        Assert.Equal(int.MaxValue, Player.Hammers);
        AwaitState(ResultScreen.State.Money);
        Watch(Money.rewardedVideoButton);
        game.Engine.Run(5);

        Assert.Equal(int.MaxValue, Player.Money);
        Assert.Equal($"{int.MaxValue}", Money.currencyUpdator.currencyValueText.Text);
        // The restart shows that the capped amounts are also what the save holds.
        game.Restart();
        Assert.Equal((int.MaxValue, int.MaxValue), (Player.Money, Player.Hammers));
    }

    public enum Shelter
    {
        BuiltWithHammers,
        BuiltWithMoney,
        FullyBuilt,
    }

    /// <summary>
    /// Only a shelter that is still being built with hammers leads from the money step to the
    /// hammer step; in the other two cases the screen closes with its state still at Money.
    /// </summary>
    [Theory]
    [InlineData(Shelter.BuiltWithHammers, 2, ResultScreen.State.Hammer)]
    [InlineData(Shelter.BuiltWithMoney, 0, ResultScreen.State.Money)]
    [InlineData(Shelter.FullyBuilt, 0, ResultScreen.State.Money)]
    public void Hammers_are_earned_and_shown_only_while_the_shelter_takes_them(
        Shelter shelter,
        int hammers,
        ResultScreen.State afterSkip
    )
    {
        if (shelter == Shelter.FullyBuilt)
        {
            // The last floor with each of its steps done leaves nothing to build, and the game is
            // restarted so that it comes up in that condition.
            Player.CurrentFloor = Data.Shelter.shelterFloorInfos.Count - 1;
            Player.CurrentFloorUpgrades = Data.Shelter.CountSteps(Player.CurrentFloor);
            game.Restart();
        }
        else if (shelter == Shelter.BuiltWithMoney)
        {
            GameManager.Instance.QuorbAbTestData.shelterCurrencyType = CurrencyType.Money;
            GameManager.Instance.ApplyAbTestData();
        }
        Win();
        // The hammers are in the balance as soon as the screen appears, before any panel shows
        // them. Two are short of the six that open the shelter.
        Assert.Equal((hammers, false), (Player.Hammers, Player.IsAppearShelter));

        AwaitState(ResultScreen.State.Money);
        game.Press(Money.rewardedVideoButton.skipButton!);
        // Either the hammer step, or the screen closes.
        game.Await(() =>
            screen.CurrentState != ResultScreen.State.Money || GameUi.Screens.GetActiveScreen<ResultScreen>() == null
        );
        Assert.Equal(afterSkip, screen.CurrentState);
        Assert.Equal(hammers, Player.Hammers);
    }

    /// <summary>
    /// A mark below 1 earns one hammer, exactly 1 earns two and above 1 earns three: 4 + 1 = 5, 4 +
    /// 2 = 6, 0 + 3 = 3 and 5 + 3 = 8. The text is not capped at the price, hence "8/6".
    /// </summary>
    [Theory]
    [InlineData(0.8f, 4, "5/6", false)]
    [InlineData(1, 4, "6/6", true)]
    [InlineData(1.25f, 0, "3/6", false)]
    [InlineData(1.25f, 5, "8/6", true)]
    public void The_mark_decides_the_hammers_and_enough_of_them_open_the_shelter(
        float mark,
        int before,
        string bar,
        bool opens
    )
    {
        Player.Hammers = before;
        Win(mark);
        game.Press(Money.rewardedVideoButton.skipButton!);
        game.Engine.Run(3);

        Assert.Equal(bar, Hammers.progressText.Text);
        Assert.Equal(opens, Player.IsAppearShelter);
        // Exactly one of the two buttons can be clicked, so the player is led to the shelter once
        // it opens and onwards otherwise.
        Assert.Equal(opens, PointerRouter.CanClick(Hammers.shelterButton));
        Assert.Equal(!opens, PointerRouter.CanClick(Hammers.continueButton));
    }

    // The win stores the hammers of its mark and hands the panel that mark; the panel shows them arriving.
    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(1, 2)]
    [InlineData(1.25f, 3)]
    public void The_hammer_panel_shows_the_hammers_of_the_mark_it_is_given_arriving_on_the_balance_before_them(
        float mark,
        int granted
    )
    {
        const int Before = 3;
        game.Await<MenuScreen>();
        // Showing the screen directly bypasses the win that would store the hammers, so the
        // balance is given its final value here.
        Player.Hammers = Before + granted;
        GameUi.Show<ResultScreen>(UiScreenType.ResultWin, shown => shown.Initialize(mark, isBonusLevel: false));
        screen = game.Await<ResultScreen>();
        AwaitState(ResultScreen.State.Money);

        screen.SetState(ResultScreen.State.Hammer);
        // The panel has to work back from the balance to what it was before the grant; for a mark
        // of 1 it starts at 5 - 2 = 3.
        Assert.Equal(($"+{granted}", $"{Before}/6"), (Hammers.markHummersText.Text, Hammers.progressText.Text));
        game.Engine.Run(3);
        // The balance is the same as before the panel opened: the panel only displays the hammers
        // and must not add them again.
        Assert.Equal(($"{Before + granted}/6", Before + granted), (Hammers.progressText.Text, Player.Hammers));
    }

    [Fact]
    public void Each_hammer_shows_only_from_the_moment_it_sets_off()
    {
        Win(mark: 1.25f);
        var shown = new List<int>();
        game.Press(Money.rewardedVideoButton.skipButton!);
        game.Engine.RunUntil(() =>
        {
            // Counted at each check of the condition, so the list covers the whole flight of the
            // three hammers.
            shown.Add(Hammers.flightHammerRoot.Children.Count(hammer => hammer.IsActive));
            return Hammers.progressText.Text == "3/6";
        });

        // A maximum of 1 says both that a hammer was seen and that no two were visible together;
        // hammers waiting in view for their turn would raise it.
        Assert.Equal(1, shown.Max());
    }

    // The buttons show only once the last hammer has landed, so the most hammers a server may grant set the wait.
    [Theory]
    [InlineData(0.8f, nameof(QuorbAbData.lessPercentHammersReward))]
    [InlineData(1, nameof(QuorbAbData.equalPercentHammersReward))]
    [InlineData(1.25f, nameof(QuorbAbData.greaterPercentHammersReward))]
    public void At_the_most_hammers_a_server_may_grant_the_win_screen_offers_a_way_on_within_seconds(
        float mark,
        string member
    )
    {
        const float LongestWaitSeconds = 10;
        // The member is found by name and its limit read from its Range attribute, so a higher
        // limit is tried here without a change to the test.
        var field = typeof(QuorbAbData).GetField(member)!;
        var most = (int)field.GetCustomAttribute<RangeAttribute>()!.Maximum;
        field.SetValue(GameManager.Instance.QuorbAbTestData, most);
        // Applied before the win, since the win is what grants the hammers.
        GameManager.Instance.ApplyAbTestData();

        Win(mark);
        AwaitState(ResultScreen.State.Money);
        game.Press(Money.rewardedVideoButton.skipButton!);
        AwaitState(ResultScreen.State.Hammer);
        // Either button counts as a way on, because the size of the grant decides whether the
        // shelter opens.
        game.Engine.RunUntil(
            () => PointerRouter.CanClick(Hammers.continueButton) || PointerRouter.CanClick(Hammers.shelterButton),
            LongestWaitSeconds
        );

        Assert.Equal($"+{most}", Hammers.markHummersText.Text);
    }

    /// <summary>
    /// The menu was already shown before the level, so its level name and counter have to be
    /// refreshed when it comes back.
    /// </summary>
    [Fact]
    public void The_reused_menu_shows_the_money_that_was_won()
    {
        Win();
        game.Press(Money.rewardedVideoButton.skipButton!);
        game.Press(Hammers.continueButton);
        var menu = game.Await<MenuScreen>();

        Assert.Equal("LEVEL 2", menu.levelNameText.Text);
        Assert.Equal($"{Player.Money}", menu.Owner.GetInChildren<CurrencyUpdator>()!.currencyValueText.Text);
    }

    /// <summary>
    /// Plays one win forward and returns as soon as the wanted moment is reached; each later moment
    /// passes through the earlier ones. For WinCounted it returns before screen is set.
    /// </summary>
    void StopAt(Moment moment)
    {
        game.StartLevel();
        Services.Level.LastBestMarkPercent = 1;
        Services.Level.StopAndFinishLevel(isWin: true, lastSegmentIndex: 0);
        // Waits for the counted level and not for the result screen, which would be too late for
        // the earliest save.
        game.Await(() => Player.CurrentLevelIndex == 1);
        if (moment == Moment.WinCounted)
            return;

        screen = game.Await<ResultScreen>();
        if (moment == Moment.GiftBarFilling)
            return;

        AwaitState(ResultScreen.State.Money);
        if (moment == Moment.MoneyPanel)
            return;

        game.Press(Money.rewardedVideoButton.skipButton!);
        AwaitState(ResultScreen.State.Hammer);
        // One second into the step the hammers are meant to be still on their way.
        game.Engine.Run(1);
        if (moment == Moment.HammersFlying)
            return;

        // Entering the step again must not grant its hammers again. ShelterOpened skips this and
        // shares the rest of the path.
        if (moment == Moment.HammerPanelReplayed)
            screen.SetState(ResultScreen.State.Hammer);
        game.Press(Hammers.shelterButton);
        game.Await<ShelterScreen>();
    }

    /// <summary>Starts again from what a save at this moment holds, as after the process was killed.</summary>
    void Kill() => game.RestartFrom(game.Save());

    void Win(float mark = 1)
    {
        game.StartLevel();
        // Set before the level is finished, because the finish takes the pay from it; 1 stands for
        // 100%.
        Services.Level.LastBestMarkPercent = mark;
        Services.Level.StopAndFinishLevel(isWin: true, lastSegmentIndex: 0);
        screen = game.Await<ResultScreen>();
    }

    /// <summary>
    /// Returns once the video is over, but coins may still be flying, so callers wait for the
    /// effect they check.
    /// </summary>
    void Watch(RewardedVideoButton offer)
    {
        game.Press(offer.RewardButton);
        game.WatchVideo();
    }

    /// <summary>
    /// Waits for exactly this state, so it must be current or still ahead; a state already left
    /// would not be met again by waiting.
    /// </summary>
    void AwaitState(ResultScreen.State state) => game.Engine.RunUntil(() => screen.CurrentState == state);
}
