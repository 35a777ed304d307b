/*
 * Plays the chest lottery in a running game and checks its prizes, its plan of winning openings
 * and what survives leaving or restarting midway. Open replaces the lottery's plan and its
 * consolation prize, creates the lottery and returns its chests; Leave presses the way out and
 * waits for the closing callback. The two share the screen and hasClosed fields, so Leave needs an
 * Open before it. The first chest is opened with the free button and later ones by watching a
 * video.
 */
namespace Velmara.Game.Tests;

public sealed class LotteryTests : IDisposable
{
    /// <summary>
    /// Paid by an opening that does not win the best prize; Open makes it the one weighted prize,
    /// so the amounts can be foretold.
    /// </summary>
    const int Consolation = 150;

    // Less than the three seconds that a landing burst lasts.
    const float LandingSecondsLeft = 2.5f;

    readonly RunningGame game = new();
    LotteryScreen screen = null!;
    bool hasClosed;

    static PlayerDataService Player => Services.PlayerData;
    /// <summary>
    /// Asks the service anew at each read, so a test that compares before and after must keep the
    /// first answer in a local.
    /// </summary>
    static WeaponType NextWeapon => Services.GiveGift.GetNextSpecialItem<WeaponType>(GiftType.Weapon);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_chest_is_free_and_the_planned_opening_wins()
    {
        var weapon = NextWeapon;
        // The plan wins on the second opening, whichever chest that is: chest 2 is opened first
        // and pays 150, then chest 0 holds the weapon.
        var chests = Open((GiftType.Weapon, 2));
        Assert.Equal("NO THANKS", screen.noThanksText.Text);

        game.Press(chests[2].getFreeButton);
        game.Engine.Run(3);
        Assert.Equal((Consolation, "CONTINUE"), (Player.Money, screen.noThanksText.Text));
        Assert.DoesNotContain(chests, chest => PointerRouter.CanClick(chest.getFreeButton));
        Assert.Equal([true, true, false], chests.Select(chest => PointerRouter.CanClick(chest.rwButton.rewardButton)));

        game.Press(chests[0].rwButton.rewardButton);
        game.WatchVideo();
        game.Engine.RunUntil(() => chests[0].iconFrame.IsActive);
        // The money stays at 150: the winning chest gives the weapon and no coins on top.
        Assert.Equal((weapon, 1, Consolation), (Player.CurrentWeapon, Player.CurrentLotteryPrizeIndex, Player.Money));

        var following = NextWeapon;
        Leave();
        // A weapon that was won has already moved the sequence on, so leaving must not skip
        // another one.
        Assert.Equal(following, NextWeapon);
    }

    [Fact]
    public void A_best_prize_that_was_not_won_is_passed_over()
    {
        var weapon = NextWeapon;
        // One opening of the three needed, so the weapon is still in play when the player leaves.
        // It is passed over in the sequence, while the plan's index stays at 0 because nothing was
        // won.
        game.Press(Open((GiftType.Weapon, 3))[0].getFreeButton);
        Leave();

        Assert.NotEqual(weapon, NextWeapon);
        Assert.DoesNotContain(weapon, Player.UnlockedWeapons);
        Assert.Equal(0, Player.CurrentLotteryPrizeIndex);
    }

    [Theory]
    [InlineData(GiftType.Weapon, 0, 2)]
    [InlineData(GiftType.None, 2000, 1)]
    public void Leaving_while_the_winning_chest_opens_still_pays(GiftType kind, int money, int weapons)
    {
        // The plan wins on the first opening, and Leave follows with no wait between, so the prize
        // has to arrive although the screen is going. Kind None stands for the money prize of
        // 2000; the weapon counts include the one owned from the start.
        game.Press(Open((kind, 1))[0].getFreeButton);
        Leave();
        game.Engine.Run(3);

        Assert.Equal((money, weapons), (Player.Money, Player.UnlockedWeapons.Count));
    }

    [Fact]
    public void The_plan_wraps_round_and_passes_over_kinds_that_have_run_out()
    {
        Player.UnlockPendant(Enum.GetValues<PendantType>());
        // Index 2 lies past a plan of two entries and wraps to 0. That entry is a pendant, and
        // none are left, so the plan moves on to the weapon at index 1.
        Player.CurrentLotteryPrizeIndex = 2;
        Open((GiftType.Pendant, 1), (GiftType.Weapon, 1));
        Assert.Same(Data.Collections.GetWeaponIcon(NextWeapon), screen.bestPrizeIcon.Sprite);
        Assert.Equal(1, Player.CurrentLotteryPrizeIndex);
        Leave();

        Open((GiftType.Pendant, 1));
        // When no entry of the plan can be given, the best prize falls back to money.
        Assert.Same(Data.Lottery.MoneyBestPrizeSprite, screen.bestPrizeIcon.Sprite);
    }

    [Fact]
    public void Coins_landing_again_replay_the_counter_s_one_burst_and_leaving_takes_it_away()
    {
        var chests = Open((GiftType.Weapon, 3));
        game.Press(chests[0].getFreeButton);
        // The first burst must be there before the second chest pays, or the test would not show
        // that the same one is replayed.
        game.Engine.RunUntil(() => Bursts().Count == 1);
        game.Press(chests[1].rwButton.rewardButton);
        game.WatchVideo();
        game.Engine.RunUntil(() => screen.currencyUpdatorVisual.currencyValueText.Text == $"{2 * Consolation}");

        Assert.Contains(Assert.Single(Bursts()).Owner.GetAllInChildren<ParticleEmitter>(), spray => spray.IsPlaying);
        // Its lifetime counts from the last landing.
        game.Engine.Run(LandingSecondsLeft);
        Assert.Single(Bursts());
        Leave();
        Assert.Empty(Bursts());

        // Inactive effects are counted too, so a second burst that was merely hidden would still
        // be found.
        List<Vfx> Bursts() => screen.Owner.GetAllInChildren<Vfx>(includeInactive: true);
    }

    [Fact]
    public void A_restart_while_a_watched_chest_opens_keeps_its_coins()
    {
        var chests = Open((GiftType.Weapon, 3));
        game.Press(chests[0].getFreeButton);
        game.Engine.Run(3);
        game.Press(chests[1].rwButton.rewardButton);
        game.WatchVideo();
        game.Engine.Run(0.5f);
        // Proves that the restart comes while the chest is still opening; after that point the
        // test would pass without showing anything.
        Assert.False(chests[1].tickRoot.IsActive);

        game.Restart();

        // The first chest's coins and the second's are both in the record, so the payment does not
        // wait for the chest to finish opening.
        Assert.Equal(2 * Consolation, Player.Money);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_item_of_the_gift_bar_can_be_claimed_from_a_sequence(int variant)
    {
        Data.Collections.UpdateAbTestValues(
            new QuorbAbData { giftProgressDataType = (GiftProgressSequenceDataType)variant }
        );
        // Gathers the items of both the ordinary and the special sequences, after the variant has
        // been applied. They are held as Enum so that three enum types fit in one array; equality
        // there compares the type as well as the value, so a scope cannot pass for a weapon with
        // the same number.
        Enum[] claimable =
        [
            .. Sequences<WeaponType>(GiftType.Weapon),
            .. Sequences<ScopeType>(GiftType.Scope),
            .. Sequences<PendantType>(GiftType.Pendant),
        ];
        Assert.All(Data.Collections.GiftItemsProgressSequence, entry => Assert.Contains(entry!.Item, claimable));

        static IEnumerable<Enum> Sequences<T>(GiftType kind)
            where T : struct, Enum =>
            Data
                .Collections.GetSequenceUnlockGifts<T>(kind)!
                .Concat(Data.SpecialGifts.GetSequenceUnlockGifts<T>(kind)!)
                .Cast<Enum>();
    }

    List<LotteryItem> Open(params (GiftType Kind, int WinningOpening)[] plan)
    {
        Data.Lottery.prizes =
        [
            .. plan.Select(entry => new LotteryData.LotteryPrize
            {
                giftType = entry.Kind,
                openOnCount = entry.WinningOpening,
            }),
        ];
        // The lottery pays money, whatever the record says.
        Data.Lottery.currencyWeightedPrizes = [new() { currencyType = CurrencyType.Hammer, amount = Consolation }];
        // Reset before the lottery is created, because a test may open a second one, and Leave
        // would otherwise return on the first one's callback.
        hasClosed = false;
        Services.Lottery.CreateLottery(() => hasClosed = true);
        screen = game.Await<LotteryScreen>();
        return screen.Owner.GetAllInChildren<LotteryItem>();
    }

    void Leave()
    {
        game.Press(screen.noThanksButton);
        game.Engine.RunUntil(() => hasClosed);
    }
}
