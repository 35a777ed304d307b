/*
 * Drives the shelter's screen through presses, videos and drags, and checks how builds, the gift
 * bar, its chest and the camera work together. Builds are paid for and saved first, then animated;
 * a full bar brings up the chest's screen, and the house goes on when the shelter screen returns.
 * Many tests interrupt that chain by leaving or restarting, then enter again to see that nothing
 * paid for or earned is lost. The view tests run the same save with and without a chest and
 * compare the camera. Helpers for entering and building come from ShelterVisit.
 */
using Modules.Analytics;
using static ShelterScreen;

namespace Velmara.Game.Tests;

public sealed class ShelterScreenTests : ShelterVisit
{
    [Fact]
    public void A_build_refused_while_the_next_room_unlocks_leaves_the_choice_open()
    {
        WithoutGifts();
        // One step short of a finished room, so the first build also starts the unlocking of the
        // next one. The 14 hammers are the first two prices, 6 and 8.
        Player.CurrentFloorUpgrades = StepsPerRoom - 1;
        Enter(hammers: 14);
        Build(0);
        Pick(Premium);
        Assert.False(PointerRouter.CanClick(Choice.buildButtonRw.rewardButton));
        Pick(0);
        // The presses that follow mean something only while the room is still locked, so this is
        // made sure of first.
        Assert.True(House.ActiveRoom!.lockStateRoot.IsActive);

        Press(() => Choice.buildButtonDefault);
        // The refused press takes no hammers and keeps the cards, so the same choice can be built
        // once the room is open.
        Assert.Equal(8, Player.Hammers);
        Assert.NotEmpty(Cards);

        Build(0);
        Assert.Equal((0, 1, 1), (Player.Hammers, Player.CurrentFloor, Player.CurrentFloorUpgrades));
    }

    [Fact]
    public void A_full_bar_opens_the_chest_and_the_next_room_waits_for_the_return()
    {
        Player.CurrentFloorUpgrades = StepsPerRoom - 1;
        Enter(hammers: 6);
        Build(0);
        var chest = WaitFor<GachaScreen>();
        Engine.Run(5);
        // Five seconds would be ample for the unlocking, so the room is being held back by the
        // chest and not just slow.
        Assert.Equal(ShelterRoom.State.Locked, Rooms[1].RoomState);

        Press(() => chest.giftClaimButton);
        // The gift is recorded at the first press, before the second one closes the chest.
        Assert.Equal((0, 1), (Player.CurrentShelterGiftProgress, Player.UnlockShelterGiftProgressSequenceIndex));
        Press(() => chest.claimButton);
        WaitFor<ShelterScreen>();
        Engine.Run(4);
        Assert.True(Rooms[1].unlockedStateRoot.IsActive);
        Assert.True(PointerRouter.CanClick(Screen.videoButton.rewardButton));
    }

    // The bar fills only when the build stands, some two seconds after it was paid for.
    [Fact]
    public void A_restart_while_a_paid_build_stands_up_keeps_its_share_of_the_gift_bar()
    {
        // The hammers cover exactly one build, so the save must hold both sides of it: nothing
        // left to spend, and one build's share in the bar.
        Enter(hammers: 6);
        Build(0);
        Engine.Run(0.5f);
        Restart();

        Assert.Equal(
            (0, Data.Shelter.ShelterGiftProgressPerUpgrade),
            (Player.Hammers, Player.CurrentShelterGiftProgress)
        );
    }

    [Fact]
    public void A_restart_before_the_chest_of_a_full_bar_opens_keeps_the_gift_for_the_next_visit()
    {
        Enter(hammers: 6);
        Build(0);
        WaitFor<GachaScreen>();
        Restart();

        // The chest was on show but not claimed, so the same gift is still due.
        Assert.Equal(0, Player.UnlockShelterGiftProgressSequenceIndex);
        Enter(hammers: 8);
        // The chest goes before the choice: there are hammers for the next build, yet the cards
        // wait until the gift is settled.
        Assert.Empty(Cards);
        var chest = WaitFor<GachaScreen>();
        Press(() => chest.giftClaimButton);
        Press(() => chest.claimButton);
        WaitFor<ShelterScreen>();
        Engine.RunUntil(() => Cards.Count > 0);
    }

    [Fact]
    public void A_bar_filled_by_the_houses_last_build_offers_its_chest_when_the_shelter_opens_after_a_restart()
    {
        // Starts one step before the end of the last floor, so that the build that fills the bar
        // also completes the house and leaves no further build to trigger the chest.
        Player.CurrentFloor = Data.Shelter.shelterFloorInfos.Count - 1;
        Player.CurrentFloorUpgrades = Data.Shelter.CountSteps(Player.CurrentFloor) - 1;
        Player.UpgradesVariants = null;
        Restart();
        Enter(hammers: 10);
        Build(0);
        WaitFor<GachaScreen>();
        Restart();
        Assert.True(Services.Shelter.IsFullyUpgraded);

        var owned = Player.UnlockedPlayerSkins.Count;
        Enter(hammers: 0);
        var chest = WaitFor<GachaScreen>();
        Press(() => chest.giftClaimButton);
        Press(() => chest.claimButton);
        WaitFor<ShelterScreen>();

        // The first gift of the sequence is a player skin, hence the count of skins.
        Assert.Equal(owned + 1, Player.UnlockedPlayerSkins.Count);
        Assert.Equal((0, 1), (Player.CurrentShelterGiftProgress, Player.UnlockShelterGiftProgressSequenceIndex));
    }

    /// <summary>
    /// How the player reaches the shelter in the view comparison. Public, like HouseBuilt, because
    /// a public test method takes it as a parameter.
    /// </summary>
    public enum WayIn
    {
        Menu,
        WinScreen,

        /// <summary>From the menu, after the game stopped while the chest of the build that filled the bar was out.</summary>
        MenuAfterAStop,
    }

    public enum HouseBuilt
    {
        /// <summary>A build is affordable, and it leaves the room unfinished.</summary>
        Half,
        /// <summary>
        /// No build is left, so the house is viewed once and not a second time after a build.
        /// </summary>
        Fully,
    }

    // The first two gifts of the shelter's sequence: a chest that opens for free, and one that asks for a video.
    const int FreeGift = 0;
    /// <summary>
    /// A chest that asks for a video has a skip button, so the rows that decline use this gift and
    /// the rows that claim use the free one.
    /// </summary>
    const int VideoGift = 1;

    /// <summary>
    /// Each row plays the same save twice, once with an empty bar and once with a chest to get
    /// through, and wants the camera to end up the same. The camera must neither stay where the
    /// chest left it nor miss the move it makes on a plain visit.
    /// </summary>
    [Theory]
    [InlineData(WayIn.Menu, HouseBuilt.Fully, true)]
    [InlineData(WayIn.Menu, HouseBuilt.Fully, false)]
    [InlineData(WayIn.Menu, HouseBuilt.Half, true)]
    [InlineData(WayIn.Menu, HouseBuilt.Half, false)]
    [InlineData(WayIn.WinScreen, HouseBuilt.Half, true)]
    [InlineData(WayIn.WinScreen, HouseBuilt.Half, false)]
    [InlineData(WayIn.MenuAfterAStop, HouseBuilt.Fully, true)]
    [InlineData(WayIn.MenuAfterAStop, HouseBuilt.Half, false)]
    public void After_the_chest_of_a_bar_found_full_the_house_is_seen_as_from_the_same_save_without_one(
        WayIn way,
        HouseBuilt house,
        bool claims
    )
    {
        // With one of each kind owned, every bar takes two builds, so that the build after the chest brings none.
        foreach (var kind in (GiftType[])[GiftType.PlayerSkin, GiftType.Pendant, GiftType.Scope])
            Services.GiveGift.ClaimGift(kind, CommonEvents.UnlockType.Other, isAutoSelect: false, spendMoney: 0);
        var gift = claims ? FreeGift : VideoGift;
        // What the chest leaves behind: the next gift is due and its bar is empty.
        var expected = Views(way, house, gift + 1, chest: null);
        // The second run starts from the same floor and step, because Views writes them afresh and
        // restarts.
        var seen = Views(way, house, gift, chest: claims);

        // Checked first, because Zip stops at the shorter list and would hide a missing view.
        Assert.Equal(expected.Count, seen.Count);
        foreach (var (want, got) in expected.Zip(seen))
        {
            Assert.Equal(want.Size, got.Size, 0.001f);
            Assert.Equal(0, Vector3.Distance(want.Position, got.Position), 0.01f);
            Assert.Equal(want.Rotation, got.Rotation);
        }
    }

    readonly record struct View(float Size, Vector3 Position, Quaternion Rotation);

    /// <summary>
    /// Goes in with the given gift due, plays out its chest when the bar is full (claimed or declined), and notes how the
    /// house is seen once the screen has settled, and again after a build when one is affordable.
    /// </summary>
    /// <param name="chest">Null for an empty bar; else whether the chest is claimed.</param>
    List<View> Views(WayIn way, HouseBuilt house, int gift, bool? chest)
    {
        var last = Data.Shelter.shelterFloorInfos.Count - 1;
        // Half means the second floor with two steps done, so that one more build leaves the room
        // unfinished.
        var (floor, steps) = house == HouseBuilt.Fully ? (last, Data.Shelter.CountSteps(last)) : (1, 2);
        // The run without a chest has no chest to stop at, so it takes the plain start even for
        // this way in.
        if (way == WayIn.MenuAfterAStop && chest != null)
            FillTheBarWithABuildAndStop(floor, steps, gift);
        else
            StartFrom(floor, steps, gift, full: chest != null);

        // Asked after the save is prepared, since the build in FillTheBarWithABuildAndStop moves
        // the price on. It covers exactly one build.
        var hammers = house == HouseBuilt.Half ? Data.Shelter.GetNextUpgradePrice() : 0;
        if (way == WayIn.WinScreen)
            EnterFromTheWinScreen(hammers);
        else
            Enter(hammers);
        if (chest is { } claims)
            PlayOutTheChest(claims);

        List<View> views = [Settled()];
        if (house == HouseBuilt.Half)
        {
            Build(0);
            // Waits for the pause to begin and then to end. Without the first wait the second
            // would pass at once, before the build had started its animations.
            Engine.RunUntil(() => Services.Shelter.AreAnimationsPaused);
            Engine.RunUntil(() => !Services.Shelter.AreAnimationsPaused);
            views.Add(Settled());
        }
        return views;
    }

    /// <summary>
    /// Writes a save with the given progress and restarts, so that the game loads it as it would on
    /// a new start. Null variants make the finished steps show their first design.
    /// </summary>
    void StartFrom(int floor, int steps, int gift, bool full)
    {
        (Player.CurrentFloor, Player.CurrentFloorUpgrades, Player.UpgradesVariants) = (floor, steps, null);
        Player.UnlockShelterGiftProgressSequenceIndex = gift;
        Player.CurrentShelterGiftProgress = full ? BarSize(gift) : 0;
        Restart();
    }

    /// <summary>
    /// Reaches the same floor and step as StartFrom, but by a real build: it starts one step
    /// earlier with the bar one build short of full, builds, and stops the game while the chest is
    /// out.
    /// </summary>
    void FillTheBarWithABuildAndStop(int floor, int steps, int gift)
    {
        StartFrom(floor, steps - 1, gift, full: false);
        Player.CurrentShelterGiftProgress = BarSize(gift) - Data.Shelter.ShelterGiftProgressPerUpgrade;
        // A second restart, because the bar was changed after the one in StartFrom.
        Restart();
        Enter(Data.Shelter.GetNextUpgradePrice());
        Build(0);
        WaitFor<GachaScreen>();
        Restart();
    }

    /// <summary>
    /// Claiming takes two presses, one for the gift and one to close; declining takes the skip
    /// button, which VideoGift's chest has. Both ways end when the shelter's screen is back.
    /// </summary>
    void PlayOutTheChest(bool claims)
    {
        var chest = WaitFor<GachaScreen>();
        if (claims)
        {
            Press(() => chest.giftClaimButton);
            Press(() => chest.claimButton);
        }
        else
            Press(() => chest.forceAdsRewardButton.skipButton);
        WaitFor<ShelterScreen>();
    }

    View Settled()
    {
        // Gives the camera time to finish its moves, so that a value from the middle of one is not
        // compared.
        Engine.Run(2);
        var camera = House.ShelterCamera.ShelterCamera;
        return new(camera.OrthographicSize, camera.Owner.Position, camera.Owner.Rotation);
    }

    /// <summary>
    /// The size depends on the gift's kind and on what the player owns, so it must be asked for
    /// after the test has handed out its starting gifts.
    /// </summary>
    static float BarSize(int gift) =>
        Services.GiveGift.GetCalculatedMaxShelterGiftProgress(Data.Collections.shelterGifts[gift].type);

    /// <summary>
    /// Three moments of the flight, in seconds from when the house's animations pause for it.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.8f)]
    [InlineData(2.75f)]
    public void Leaving_during_the_keys_flight_stops_it_and_keeps_the_gift_for_the_next_visit(float seconds)
    {
        Enter(hammers: 6);
        // Taken before leaving, so that the old screen can be searched afterwards for what the
        // flight left behind.
        var (screen, bar) = (Screen, Screen.ShelterGiftProgressController.shelterGiftProgress);
        Build(0);
        Engine.RunUntil(() => Services.Shelter.AreAnimationsPaused);
        Engine.Run(seconds);
        Leave();
        Engine.Run(4);

        // After four more seconds the menu is still up, so the stopped flight did not open the
        // chest late.
        Assert.NotNull(GameUi.Screens.GetActiveScreen<MenuScreen>());
        // A pause left on would hold up the next visit's animations as well.
        Assert.False(Services.Shelter.AreAnimationsPaused);
        // The bar must be back at its resting height and size, even if the flight was cut off
        // while it was moved or enlarged.
        Assert.Equal((0, Vector3.One), (bar.LocalPosition.Y, bar.LocalScale));
        Assert.DoesNotContain(screen.Owner.GetAllInChildren<Image>(includeInactive: true), IsKey);

        Enter(hammers: 8);
        WaitFor<GachaScreen>();

        static bool IsKey(Image image) => image.Sprite == Content.Icons.Key;
    }

    [Fact]
    public void A_forced_visit_has_one_upgrade_and_then_only_the_way_out()
    {
        WithoutGifts();
        // Far more than one build costs, so it is the forced visit and not the money that ends the
        // building.
        Player.Hammers = 50;
        Services.Shelter.ShowShelter(isForcibly: true);
        Build(0);
        Press(() => Screen.continueButton);

        WaitFor<MenuScreen>();
        Assert.Equal(1, Player.TotalUpgrades);
        Assert.Null(Services.Shelter.ActiveShelter);
    }

    [Fact]
    public void A_forced_visit_that_finds_a_full_bar_keeps_its_upgrade_for_after_the_chest()
    {
        // Enough to fill the bar for the first gift, so the visit opens with the chest before any
        // upgrade.
        Player.CurrentShelterGiftProgress = 10;
        Player.Hammers = 6;
        WaitFor<MenuScreen>();
        Services.Shelter.ShowShelter(isForcibly: true);
        var chest = WaitFor<GachaScreen>();
        Press(() => chest.giftClaimButton);
        Press(() => chest.claimButton);
        WaitFor<ShelterScreen>();

        Build(0);
        // The chest must not use up the visit's one upgrade; the 6 hammers pay for it now.
        Engine.RunUntil(() => Player.TotalUpgrades == 1);
    }

    [Fact]
    public void A_video_that_covers_the_price_opens_the_choice()
    {
        Enter(hammers: 3);
        Assert.Empty(Cards);
        Assert.Equal(
            [CurrencyType.Hammer],
            Screen.Owner.GetAllInChildren<CurrencyUpdator>().Select(counter => counter.currencyType)
        );

        // The video adds 3 hammers to the 3 in hand, which makes up the first price of 6, and the
        // three cards appear without another press.
        WatchVideo(Screen.videoButton);
        Engine.Run(1);
        Assert.Equal(6, Player.Hammers);
        Assert.Equal(3, Cards.Count);
    }

    [Fact]
    public void An_element_of_both_the_old_and_the_new_state_stays_on_show()
    {
        Enter(hammers: 0);
        var states = Choice.stateController;
        var shared = states.dynamicElementsByState[ShelterScreenState.Default].objects[0];
        // Puts one element in two states, so that the change between them would both hide and show
        // it.
        states.dynamicElementsByState[ShelterScreenState.ShelterLeave].objects.Add(shared);

        states.SetShelterState(ShelterScreenState.ShelterLeave);
        Engine.Run(1);
        Assert.True(shared.Owner.IsActive);
        // Full opacity after a second shows that no fade-out was left running on the element.
        Assert.Equal(1, shared.Owner.Require<FadeGroup>().Alpha);

        states.SetShelterState(ShelterScreenState.Hidden);
        Engine.Run(1);
        Assert.False(shared.Owner.IsActive);
    }

    [Fact]
    public void Dragging_scrolls_the_house_and_springs_back_from_its_ends()
    {
        Enter(hammers: 0);
        var camera = House.ShelterCamera.ShelterCamera.Owner;
        // The camera's resting place at the top of the house, half a room's height below its
        // parent's origin.
        var top = new Vector3(0, -ShelterRoom.RoomSize.Y / 2, 0);

        // Drags past the top end with a sideways part. The camera may overshoot by 0.5 to 3 units,
        // then returns; the distance is measured on all axes, so the sideways part must leave no
        // shift either.
        Engine.Drag(new(540, 1300), new(700, 600));
        Assert.InRange(camera.LocalPosition.Y - top.Y, 0.5f, 3);
        Engine.Run(2);
        Assert.Equal(0, Vector3.Distance(top, camera.LocalPosition), 0.05f);

        // A drag the other way, into the house, moves the camera down by about 3 units. The
        // position at release is kept, because the glide is measured from there.
        Engine.Drag(new(540, 600), new(540, 1000), frames: 20);
        var released = camera.LocalPosition.Y;
        Engine.Run(3);
        Assert.InRange(top.Y - released, 2.5f, 3.5f);
        Assert.True(camera.LocalPosition.Y < released - 1, "A flick glides on.");
    }

    [Fact]
    public void The_outfits_screen_leads_back_to_the_same_view()
    {
        // Set before entering, so that the screen is opened with its outfits button enabled.
        GameManager.Instance.QuorbAbTestData.areEnabledOutfitsInShelter = true;
        Enter(hammers: 0);
        var camera = House.ShelterCamera.ShelterCamera;
        var view = (camera.OrthographicSize, camera.Owner.Position);

        Press(() => Screen.buttonOutfits);
        var skins = WaitFor<SkinsScreen>();
        Engine.Run(1);
        Press(() => skins.buttonClose);
        WaitFor<ShelterScreen>();
        Engine.Run(1);

        Assert.Equal(view.OrthographicSize, camera.OrthographicSize);
        Assert.Equal(0, Vector3.Distance(view.Position, camera.Owner.Position), 0.01f);
        Assert.True(PointerRouter.CanClick(Screen.buttonOutfits));
    }

    [Theory]
    [InlineData(StepsPerRoom - 1, false)]
    [InlineData(StepsPerRoom, true)]
    public void The_cat_runs_only_in_a_finished_room(int stepsDone, bool runs)
    {
        (Player.CurrentFloor, Player.CurrentFloorUpgrades) = (2, stepsDone);
        Enter(hammers: 0);
        var cat = House.Owner.GetInChildren<RunningCat>()!;
        var start = cat.Owner.Position;

        Engine.Run(2.1f);
        Assert.Equal(runs, cat.CatAnimator.StateName == "Run");
        // In the unfinished room the cat must not have moved at all, hence the exact comparison.
        Assert.Equal(runs, cat.Owner.Position != start);
    }

    [Fact]
    public void The_avatar_follows_the_skin_and_moves_down_to_the_living_room()
    {
        WithoutGifts();
        (Player.CurrentFloor, Player.CurrentFloorUpgrades) = (1, 2 * StepsPerRoom - 1);
        Enter(hammers: 6);
        var first = House.Owner.GetInChildren<PlayerSkinController>()!;
        Assert.Equal(Rooms[0].Owner.Position, first.Owner.Position);

        Build(0);
        // Lets the build, the unlocking and the avatar's move play out before the skin is changed.
        Engine.Run(8);
        Player.CurrentPlayerSkin = PlayerSkinType.Bunny;

        // Exactly one avatar may remain: the move and the change of skin must not leave the old
        // one standing in the first room.
        var second = Assert.Single(House.Owner.GetAllInChildren<PlayerSkinController>());
        Assert.False(first.IsAlive());
        Assert.Equal(Rooms.Single(room => room.RoomType == RoomType.LivingRoom).Owner.Position, second.Owner.Position);
    }
}
