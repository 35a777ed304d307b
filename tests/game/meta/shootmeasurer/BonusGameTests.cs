/*
 * Plays the bonus game in which up to three shots, the first free and the later ones paid for with
 * videos, bring down prize boxes. Open puts a prize list into the data, shows the game and waits
 * for its screen; the tests then press buttons and run the engine until the player's totals or the
 * awaited slot change. Kept sums up what the player owns, and SavesUntilTheHit records a shot
 * frame by frame so that a kill can be replayed from each save.
 */
using Modules.Networking;
using static ShootMeasurerData;

namespace Velmara.Game.Tests;

public sealed class BonusGameTests : IDisposable
{
    readonly RunningGame game = new();

    static PlayerDataService Player => Services.PlayerData;
    static ShootMeasurerService Service => Services.ShootMeasurer;
    static GameStateType State => GameManager.Instance.CurrentGameStateType;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4, new[] { 6, 10 })]
    [InlineData(0, new[] { 6, 7, 8, 9, 10 })]
    public void It_takes_the_place_of_the_menu_once_on_each_due_level(int remoteSpacing, int[] expected)
    {
        // The spacing has to be in the data before the first change to Menu, which is where the
        // bonus game steps in. A spacing of 4 gives levels 6 and 10; 0 gives each level from 6 to
        // 10.
        Data.ShootMeasurer.UpdateAbTestValues(new QuorbAbData { appearShootMeasurerEveryCountLevels = remoteSpacing });
        List<int> shownOn = [];
        // The player's own level index is the loop counter, so each round really is played at that
        // level.
        for (Player.CurrentLevelIndex = 5; Player.CurrentLevelIndex <= 10; Player.CurrentLevelIndex++)
        {
            // The round before ended in Menu, so the state is put back to Result to make the next
            // step a fresh arrival at the menu.
            GameManager.Instance.CurrentGameStateType = GameStateType.Result;
            GameManager.Instance.SetGameState(GameStateType.Menu);
            if (State != GameStateType.ShootMeasurer)
                continue;

            shownOn.Add(Player.CurrentLevelIndex);
            // Hiding must end in Menu and not bring the bonus game up again on the same level.
            Service.HideShootMeasurer();
            Assert.Equal(GameStateType.Menu, State);
        }
        Assert.Equal(expected, shownOn);
    }

    [Fact]
    public void Three_shots_pay_three_prizes_and_lead_back_to_the_menu()
    {
        // Asked for before the game opens, because this is the item the third shot is expected to
        // hand over.
        var weapon = Services.GiveGift.GetNextSpecialItem<WeaponType>(GiftType.Weapon);
        var screen = Open(Currency(CurrencyType.Money, 250), Currency(CurrencyType.Hammer, 7), Gift(GiftType.Weapon));

        game.Press(screen.freeShootButton);
        Assert.False(screen.freeShootButton.Owner.IsActiveInHierarchy);
        // The player is paid first and the counter on screen follows: at the moment Money reaches
        // 250 the text still reads 0.
        game.Engine.RunUntil(() => Player.Money == 250);
        Assert.Equal("0", screen.moneyCurrencyUpdator.currencyValueText.Text);
        game.Engine.RunUntil(() => screen.moneyCurrencyUpdator.currencyValueText.Text == "250");

        game.Press(screen.secondRewardButton.rewardButton);
        game.WatchVideo();
        game.Engine.RunUntil(() => screen.hammersCurrencyUpdator.currencyValueText.Text == "7");

        game.Press(screen.thirdRewardButton.rewardButton);
        game.WatchVideo();
        game.Engine.RunUntil(() => Scene.Find<ShootMeasurePrize>() != null);
        Assert.Same(Data.Collections.GetWeaponIcon(weapon), Scene.Find<ShootMeasurePrize>()!.iconPrize.Sprite);

        game.Await<MenuScreen>();
        Assert.Equal(weapon, Player.CurrentWeapon);
        // Back at the menu the shooting scene must be gone and physics switched off again.
        Assert.Null(Scene.Find<ShootMeasurer>());
        Assert.False(Physics.IsSimulating);
    }

    [Fact]
    public void Skipping_forfeits_the_rest_and_passes_over_the_item_on_show()
    {
        // Remembered so that the last check can tell that the offer has moved on, although the
        // pendant was never unlocked.
        var pendant = Services.GiveGift.GetNextSpecialItem<PendantType>(GiftType.Pendant);
        var screen = Open(Currency(CurrencyType.Money, 100), Gift(GiftType.Pendant), Currency(CurrencyType.Money, 900));

        game.Press(screen.freeShootButton);
        // Only the free shot has paid by now. The skip gives up the third prize too, so Money ends
        // at 100 and not 1000.
        game.Press(screen.secondRewardButton.skipButton!);
        game.Await<MenuScreen>();

        Assert.Equal(100, Player.Money);
        Assert.Empty(Player.UnlockedPendants);
        Assert.NotEqual(pendant, Services.GiveGift.GetNextSpecialItem<PendantType>(GiftType.Pendant));
    }

    [Fact]
    public void A_carrier_that_arrives_before_the_screen_still_gets_its_button()
    {
        // A flight of half a second can be over before Open returns, so the button may not depend
        // on the screen being there to see the arrival.
        Data.ShootMeasurer.GetFlyingObjectTemplate(FlyingObjectType.Helicopter).flightToPositionDuration = 0.5f;
        Assert.True(Open(Gift(GiftType.Scope)).freeShootButton.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void A_box_breaks_only_on_meeting_the_ground_and_only_once()
    {
        game.Press(
            Open(Currency(CurrencyType.Money, 100), Gift(GiftType.Scope), Gift(GiftType.Pendant)).freeShootButton
        );
        // Taken while the carrier still holds the box; the joint's end is the sign that the shot
        // has hit.
        var joint = BoxHook;
        game.Engine.RunUntil(() => !joint.IsAlive());
        var (scene, box) = (Service.ActiveShootMeasurer!, Scene.Find<PrizeBox>()!);
        // Splits the colliders by layer: true holds the ground, of which there must be exactly
        // one, and false holds the rest.
        var colliders = scene
            .Owner.GetAllInChildren<Collider>()
            .ToLookup(collider => collider.Owner.Layer == LayerManager.GroundLayer);
        var ground = new Contact { Other = colliders[true].Single() };

        // Neither contact counts: the first begins but is not with the ground, the second is with
        // the ground but is an end. The active slot stays 1.
        box.OnCollision(new Contact { Other = colliders[false].First() }, isEnter: true);
        box.OnCollision(ground, isEnter: false);
        Assert.Equal(1, scene.ActiveSlotPrize);

        // The same contact is reported twice, yet the slot may move only from 1 to 2, not to 3.
        box.OnCollision(ground, isEnter: true);
        box.OnCollision(ground, isEnter: true);
        Assert.Equal(2, scene.ActiveSlotPrize);
    }

    [Fact]
    public void A_second_weapon_gives_way_to_the_default_prize()
    {
        Open(Gift(GiftType.Weapon), Gift(GiftType.Scope));
        var scene = Service.ActiveShootMeasurer!;
        // Claiming the weapon changes what its own slot answers: a gift before, the default
        // currency prize after. The scope in slot 1 is another kind of gift and stays.
        scene.ClaimPrize(Assert.IsType<GiftWeightedPrize>(Service.GetPrizeAtSlot(scene, 0)));

        Assert.IsType<CurrencyWeightedPrize>(Service.GetPrizeAtSlot(scene, 0));
        Assert.IsType<GiftWeightedPrize>(Service.GetPrizeAtSlot(scene, 1));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_shot_takes_the_bullets_along_and_keeps_the_prize_it_was_paid_for()
    {
        game.Press(Open(Currency(CurrencyType.Money, 100)).freeShootButton);
        var bullets = Scene.Find<ShootMeasurerWeaponController>()!.bulletsRoot;
        // Waits for the first bullet to exist, so that the game is hidden with a shot under way.
        game.Engine.RunUntil(() => bullets.Find("bullet_appear_0") != null);

        Service.HideShootMeasurer();
        // Five more seconds give a leftover bullet time to cause trouble or pay a second time.
        game.Engine.Run(5);
        Assert.Equal(100, Player.Money);
        Assert.NotNull(GameUi.Screens.GetActiveScreen<MenuScreen>());
    }

    /// <summary>
    /// The kinds of shot to interrupt; each selects a prize list and the totals expected at the
    /// end.
    /// </summary>
    public enum Shot
    {
        FreeForCoins,
        VideoForHammers,
        VideoForItem,
    }

    [Theory]
    [InlineData(Shot.FreeForCoins)]
    [InlineData(Shot.VideoForHammers)]
    [InlineData(Shot.VideoForItem)]
    public void A_kill_at_any_moment_from_paying_for_a_shot_to_its_hit_keeps_the_prize_once(Shot shot)
    {
        // The totals are money, hammers and pendants, in the order of Kept. Both video cases
        // include the 100 from the free shot that has to come first.
        var (prizes, kept) = shot switch
        {
            Shot.FreeForCoins => (new List<Prize> { Currency(CurrencyType.Money, 250) }, (250, 0, 0)),
            Shot.VideoForHammers => (
                [Currency(CurrencyType.Money, 100), Currency(CurrencyType.Hammer, 7)],
                (100, 7, 0)
            ),
            _ => ([Currency(CurrencyType.Money, 100), Gift(GiftType.Pendant)], (100, 0, 1)),
        };
        var screen = Open(prizes);
        game.Press(screen.freeShootButton);
        if (shot != Shot.FreeForCoins)
        {
            // The free shot must have paid and slot 2 must be waiting, or its prize would get
            // mixed up with the video shot's. Slots count from 1 here.
            game.Engine.RunUntil(() => Player.Money == 100 && Service.ActiveShootMeasurer!.SlotAwaitingShot == 2);
            game.Press(screen.secondRewardButton.rewardButton);
            game.WatchVideo();
            // NoSlot means that the shot has been taken up, so the saves start after the payment
            // and not before it.
            game.Engine.RunUntil(() => Service.ActiveShootMeasurer!.SlotAwaitingShot == ShootMeasurer.NoSlot);
        }

        // From the first save after the shot was paid for (the free turn taken, or the video watched) to the hit.
        var saves = SavesUntilTheHit();
        game.Await<MenuScreen>();
        // The uninterrupted game is checked first, which shows that the expected totals are right
        // before any save is blamed.
        Assert.Equal(kept, Kept());

        List<int> framesThatLostOrDoubledIt = [];
        foreach (var (frame, save) in saves.Index())
        {
            // Kept is read straight after the restart, with no further shot by the test, so the
            // prize must come from the save itself.
            game.RestartFrom(save);
            if (Kept() != kept)
                framesThatLostOrDoubledIt.Add(frame);
        }
        // The message is built even when the test passes, hence FirstOrDefault, which accepts an
        // empty list. Failures are gathered first so that it can give their number.
        Assert.True(
            framesThatLostOrDoubledIt.Count == 0,
            $"Lost or paid twice from {framesThatLostOrDoubledIt.Count} of {saves.Count} saves, the first at frame "
                + framesThatLostOrDoubledIt.FirstOrDefault()
        );
    }

    /// <summary>
    /// The ways in which a requested video ends without a reward.
    /// </summary>
    public enum Refusal
    {
        ClosedEarly,
        NoInternet,
    }

    [Theory]
    [InlineData(Refusal.ClosedEarly)]
    [InlineData(Refusal.NoInternet)]
    public void A_video_that_does_not_pay_fires_nothing_and_leaves_the_shot_on_offer(Refusal refusal)
    {
        var screen = Open(Currency(CurrencyType.Money, 100), Currency(CurrencyType.Hammer, 7));
        var video = screen.secondRewardButton.rewardButton;
        game.Press(screen.freeShootButton);
        game.Engine.RunUntil(() => Service.ActiveShootMeasurer!.SlotAwaitingShot == 2);

        if (refusal == Refusal.NoInternet)
        {
            var network = ReachabilityHandler.Instance;
            // Retry is pressed while the network is still down, so it must not fire the shot
            // either. The old status is put back for the video that is watched at the end.
            var status = network.NetworkStatus;
            network.NetworkStatus = NetworkStatus.NotReachable;
            game.Press(video);
            game.Press(Scene.Find<NoInternetPopup>()!.retryButton);
            network.NetworkStatus = status;
        }
        else
        {
            game.Press(video);
            // The running countdown shows that the ad is open but not yet finished. The pattern is
            // also false while there is no ad at all.
            game.Engine.RunUntil(() => game.Ad is { countdown.IsActiveInHierarchy: true });
            game.Press(game.Ad!.closeButton);
        }
        game.Engine.Run(5);
        Assert.Equal((100, 0, 0), Kept());
        // Slot 2 is still waiting and only the free shot's prize has been received.
        Assert.Equal(
            (2, 1),
            (Service.ActiveShootMeasurer!.SlotAwaitingShot, Service.ActiveShootMeasurer.ReceivedPrizes.Count)
        );

        // The same button is used again, to show that the refused shot can still be paid for and
        // adds its 7 hammers.
        game.Press(video);
        game.WatchVideo();
        game.Await<MenuScreen>();
        Assert.Equal((100, 7, 0), Kept());
    }

    // At three quarters of the way to a target 4 up: a back ease flies without overshoot, as the cubic of its kind.
    [Theory]
    [InlineData(Ease.Linear, 3)]
    [InlineData(Ease.OutBack, 3.9375f)]
    [InlineData(Ease.InBack, 1.6875f)]
    [InlineData(Ease.InOutBack, 3.75f)]
    [InlineData(Ease.OutElastic, 4)]
    [InlineData(Ease.Custom, 6)]
    public void Only_a_curve_lifts_a_bullet_above_its_target(Ease ease, float height)
    {
        // The curve passes through 1.5 at time 0.75, so the Custom case rises to 4 × 1.5 = 6,
        // above the target.
        var cannon = new MeasureWeapon { animationCurve = Curve.Linear((0, 0), (0.75f, 1.5f), (1, 1)) };
        // Across, the flight is linear: 8 × 0.75 = 6 and 12 × 0.75 = 9. Only the height follows
        // the ease: OutBack gives 4 × (1 − 0.25³) = 3.9375, InBack 4 × 0.75³ = 1.6875, InOutBack 4
        // × (1 − 4 × 0.25³) = 3.75.
        Assert.Equal(new Vector3(6, height, 9), cannon.EvaluateLocalPosition(ease, Vector3.Zero, new(8, 4, 12), 0.75f));
    }

    /// <summary>
    /// A single entry in the list leaves no other amount to be drawn, so tests can expect exact
    /// totals.
    /// </summary>
    static Prize Currency(CurrencyType type, int amount) =>
        new() { currencyWeightedPrizes = [new() { currencyType = type, amount = amount }] };

    static Prize Gift(GiftType kind) => new() { giftWeightedPrizes = [new() { giftType = kind }] };

    /// <summary>Holds the active carrier's box until the hit.</summary>
    static FixedJoint BoxHook =>
        Scene.Find<ShootMeasurerFlyingObjectController>()!.ActiveFlyingObject!.prizeBoxFixedJoint;

    /// <summary>
    /// A tuple compares by value, so one check covers all three totals and catches a prize paid in
    /// the wrong kind.
    /// </summary>
    static (int Money, int Hammers, int Pendants) Kept() =>
        (Player.Money, Player.Hammers, Player.UnlockedPendants.Count);

    /// <summary>A save at every frame from now until the one in which the carrier is hit, that one last.</summary>
    List<string> SavesUntilTheHit()
    {
        // Kept in a local because the hook is looked up through the active carrier, which need not
        // be the same one after the hit.
        var joint = BoxHook;
        // The first save is taken before any step, so the very moment of the call is covered; n
        // steps give n + 1 saves.
        List<string> saves = [game.Save()];
        while (joint.IsAlive())
        {
            game.Engine.Step();
            saves.Add(game.Save());
        }
        return saves;
    }

    ShootMeasurerScreen Open(params List<Prize> prizes)
    {
        // The prizes must be set before the game is shown. A list shorter than three makes a
        // shorter game, which ends at the menu after its last shot.
        Data.ShootMeasurer.prizes = prizes;
        Service.ShowShootMeasurer();
        return game.Await<ShootMeasurerScreen>();
    }
}
