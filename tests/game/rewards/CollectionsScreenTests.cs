/*
 * Drives the collections screen inside a running game by clicks and checks what the player ends up
 * with. Each test starts a RunningGame over a prepared save, Open brings the screen up on a tab,
 * and presses, videos and chest claims then go through the game's own engine. Results are read
 * through Player, which asks Services.PlayerData at each use and so still holds after a restart.
 * The tests of timing and layout step the engine and sample scale, opacity and screen bounds on
 * the way, because a look at the end would miss a peak, a gap or an overlap.
 */
using static ShopCollectionController;

namespace Velmara.Game.Tests;

public sealed class CollectionsScreenTests
{
    static PlayerDataService Player => Services.PlayerData;

    [Fact]
    public void An_unlock_cannot_be_pressed_until_a_video_makes_it_affordable_and_then_returns_to_its_tab()
    {
        // 600 is short of the price of 1000. The video adds 500, so the unlock leaves 600 + 500 -
        // 1000 = 100, the sum checked on the save and again in the menu.
        using var game = new RunningGame(player => player.Money = 600);
        var screen = Open(game, TabType.Scopes);
        // A raw click at the button's place, since the point is that it buys nothing: the money
        // stays and the animator on the video button is switched on instead.
        game.Engine.Click(UiRect.Of(screen.inactiveUnlockRandomButton).ScreenCentre);
        Assert.Equal(600, Player.Money);
        Assert.True(screen.adsMoneyButtonAnimator.Enabled);

        game.Press(screen.adsMoneyVideoButton.rewardButton);
        game.WatchVideo();
        game.Press(screen.unlockRandomButton);
        OpenAndClaim(game, "NEW SCOPE!");
        Assert.Equal(100, Player.Money);

        // The screen is awaited anew because the chest took its place. Open initializes it on
        // Weapons, so finding Scopes here shows that the tab was carried across the chest.
        Assert.Equal(
            TabType.Scopes,
            game.Await<CollectionsScreen>().Owner.Require<ShopCollectionController>().ActiveTab
        );
        Assert.Equal(ScopeType.ShopAimFirst, Player.CurrentScope);
        game.Press(screen.closeButton);
        Assert.Contains(game.Await<MenuScreen>().Owner.GetAllInChildren<Label>(), label => label.Text == "100");
    }

    /// <summary>
    /// WeaponSniperDefault belongs to a weapon and gives way to the crossbow's own scope. ShopHeart
    /// belongs to no weapon and must stay on when the weapon changes.
    /// </summary>
    [Theory]
    [InlineData(ScopeType.WeaponSniperDefault, ScopeType.WeaponCrossbow)]
    [InlineData(ScopeType.ShopHeart, ScopeType.ShopHeart)]
    public void A_weapon_brings_its_own_scope_unless_an_earned_one_is_on(ScopeType before, ScopeType after)
    {
        using var game = new RunningGame(player =>
        {
            player.UnlockWeapons(WeaponType.CrossBow);
            player.CurrentScope = before;
        });
        var cells = Open(game, TabType.Weapons).Owner.GetAllInChildren<CollectionItem>();

        game.Press(cells[1].itemButton);

        Assert.Equal((WeaponType.CrossBow, after), (Player.CurrentWeapon, Player.CurrentScope));
        // The first weapon is owned but no longer in hand, the second was just pressed and the
        // third is not owned. The active mark must therefore have moved, not been added.
        Assert.Equal(
            [CollectionItem.State.Inactive, CollectionItem.State.Active, CollectionItem.State.Lock],
            cells.Take(3).Select(cell => cell.CurrentState)
        );
    }

    [Theory]
    [InlineData(ScopeType.ShopHeart)]
    [InlineData(ScopeType.Rocket)]
    public void The_equipped_scope_is_scrolled_into_view_past_the_hidden_ones(ScopeType equipped)
    {
        using var game = new RunningGame(player => player.CurrentScope = equipped);
        var controller = Open(game, TabType.Scopes).Owner.Require<ShopCollectionController>();

        // The cells need time to appear and the shelf to scroll. The click test then stands for
        // being in view, which a scroll position reckoned with the hidden cells would miss.
        game.Engine.Run(3);

        Assert.True(PointerRouter.CanClick(controller.GetSelectedItem!.itemButton));
    }

    [Fact]
    public void A_skin_won_by_video_starts_a_countdown_that_outlasts_a_restart()
    {
        using var game = new RunningGame();
        var video = Open(game, TabType.Skins).buttonGetNewSkin;
        game.Press(video.rewardButton.rewardButton);
        game.WatchVideo();
        OpenAndClaim(game, "NEW SKIN!");

        // The restart replaces the screens, so the button has to be fetched again from a newly
        // opened one.
        game.Restart();
        video = Open(game, TabType.Skins).buttonGetNewSkin;

        // On a new save the first skin given is the entry at index 1, not 0.
        Assert.Equal(Data.Collections.GetSequenceUnlockPlayerSkins()[1], Player.CurrentPlayerSkin);
        // The seconds are left open because they depend on how long the chest and the restart
        // took. While the counter runs, the button must not take a click.
        Assert.StartsWith("03:59:", video.counter.Text);
        Assert.False(PointerRouter.CanClick(video.rewardButton.rewardButton));
    }

    [Fact]
    public void No_video_is_offered_once_every_skin_it_could_give_is_owned()
    {
        // Owning the whole unlock sequence leaves a video nothing to give, so the button's object
        // has to be inactive and not just unclickable.
        using var game = new RunningGame(player =>
            player.UnlockPlayerSkins([.. Data.Collections.GetSequenceUnlockPlayerSkins()])
        );

        Assert.False(Open(game, TabType.Skins).buttonGetNewSkin.Owner.IsActive);
    }

    // The scopes tab hides the default scopes of the weapons not in hand, which must not hold up the others.
    [Fact]
    public void The_shown_cells_pop_in_one_by_one_and_then_the_equipped_one_bounces()
    {
        using var game = new RunningGame();
        var controller = Open(game, TabType.Weapons).Owner.Require<ShopCollectionController>();
        var scopes = controller.Owner.GetAllInChildren<CollectionTab>().Single(tab => tab.TabType == TabType.Scopes);
        // Waiting for the tab button first lets the click below follow the clock reading directly,
        // so that Elapsed counts from the click.
        game.Engine.RunUntil(() => PointerRouter.CanClick(scopes.tabButton));

        var frame = game.Engine.Time.FrameLength.TotalSeconds;
        var clicked = game.Engine.Time.GetUtcNow();
        double Elapsed() => (game.Engine.Time.GetUtcNow() - clicked).TotalSeconds;
        game.Engine.Click(scopes.tabButton.Rect.ScreenCentre);
        // Inactive cells are fetched too, to prove that some are hidden; the timing below counts
        // only the shown ones.
        var cells = controller.Owner.GetAllInChildren<CollectionItem>(includeInactive: true);
        var shown = cells.Where(cell => cell.Owner.IsActive).ToList();
        var equipped = controller.GetSelectedItem!;
        Assert.True(shown.Count < cells.Count, "Some default scopes should be hidden.");

        // Holds for each shown cell the time at which its scale was first seen above zero. The ??=
        // keeps that first time on later frames.
        var appeared = new double?[shown.Count];
        var (peak, peakAt) = (0f, 0.0);
        // The bounce starts after one delay per shown cell plus a pause: 10 cells with a delay of
        // 0.05 and a pause of 0.2 would give 0.7. The loop runs three bounce durations beyond
        // that, which leaves room for the peak after one and for the return to normal size.
        var bounceStart = shown.Count * controller.delayAppearEachItem + controller.activeBounceDelayAfterAppearItems;
        while (Elapsed() < bounceStart + 3 * controller.activeBounceDuration)
        {
            var now = Elapsed();
            foreach (var (index, cell) in shown.Index())
                appeared[index] ??= cell.Owner.LocalScale.X > 0 ? now : null;
            if (equipped.Owner.LocalScale.X > peak)
                (peak, peakAt) = (equipped.Owner.LocalScale.X, now);
            game.Engine.Step();
        }

        Assert.All(appeared, time => Assert.NotNull(time));
        // Neighbours must appear one delay apart. The times are sampled once a frame, hence the
        // slack of one and a half frames; a hidden cell that took a turn would widen a gap by a
        // whole delay.
        Assert.All(appeared.Zip(appeared.Skip(1)), pair =>
            Assert.InRange(
                pair.Second!.Value - pair.First!.Value,
                controller.delayAppearEachItem - 1.5 * frame,
                controller.delayAppearEachItem + 1.5 * frame
            )
        );
        Assert.Equal(controller.activeItemBounceScale.X, peak, 0.01f);
        Assert.InRange(
            peakAt,
            bounceStart + controller.activeBounceDuration - 3 * frame,
            bounceStart + controller.activeBounceDuration + 3 * frame
        );
        Assert.Equal(1, equipped.Owner.LocalScale.X, 0.001f);
    }

    // The coins of an earlier rise must not bring back money that has gone since.
    [Fact]
    public void Coins_that_land_after_a_spend_leave_the_counter_at_the_balance()
    {
        using var game = new RunningGame(player => player.Money = 600);
        var screen = Open(game, TabType.Scopes);
        // Spends 500 while the coins are in the air. The balance is 600 + 500 - 500 = 600, and a
        // label left at 1100, the sum without the spend, would fail.
        screen.currencyUpdater.OnFlightStart += () => Player.Money -= 500;
        game.Press(screen.adsMoneyVideoButton.rewardButton);
        game.WatchVideo();
        game.Engine.Run(3);

        Assert.Equal((600, "600"), (Player.Money, screen.currencyUpdater.currencyValueText.Text));
    }

    // Each of the two hides the game, and only one is in the view at a time: the backdrop hides it between them.
    [Fact]
    public void The_gear_screen_and_the_chest_hand_over_one_after_the_other_with_the_game_covered_all_along()
    {
        // Enough for the price of 1000 without a video, so that the unlock goes straight to the
        // chest.
        using var game = new RunningGame(player => player.Money = 1100);
        game.Press(Open(game, TabType.Scopes).unlockRandomButton);
        var chest = AssertHandedOverTo<GachaScreen>(game);

        game.Press(chest.giftClaimButton);
        game.Press(chest.claimButton);
        AssertHandedOverTo<CollectionsScreen>(game);
    }

    /// <summary>
    /// Runs until T is the active screen, fully opaque and alone in the view, and keeps the worst
    /// values met on the way. More than one screen in view means an overlap, and a cover below 1
    /// means that the game showed through.
    /// </summary>
    static T AssertHandedOverTo<T>(RunningGame game)
        where T : Modules.UiKit.UiScreen
    {
        var (mostInView, leastCover) = (0, 1f);
        game.Engine.RunUntil(() =>
        {
            var inView = Scene.FindAll<Modules.UiKit.UiScreen>().Where(screen => screen.coversView).ToList();
            mostInView = Math.Max(mostInView, inView.Count);
            var backdropCover = GameUi.Screens.backdrop!.Owner.IsActiveInHierarchy ? 1 : 0;
            // The most opaque layer decides. With no screen in view and the backdrop on, the cover
            // is 1; with a screen at 0.4 and no backdrop, it is 0.4. Appending the backdrop also
            // keeps Max from failing on an empty list.
            leastCover = Math.Min(leastCover, inView.Select(Opacity).Append(backdropCover).Max());
            return GameUi.Screens.GetActiveScreen<T>() is { } coming && Opacity(coming) == 1 && inView.Count == 1;
        });
        Assert.Equal((1, 1f), (mostInView, leastCover));
        game.Engine.Run(1);
        // Once the new screen covers the game by itself, the backdrop has to be gone.
        Assert.False(GameUi.Screens.backdrop!.Owner.IsActive);
        return GameUi.Screens.GetActiveScreen<T>()!;

        static float Opacity(Modules.UiKit.UiScreen screen) => screen.Owner.Require<FadeGroup>().Alpha;
    }

    // In the top row, at the left edge and in the last column, beside the scroll bar.
    [Theory]
    [InlineData(WeaponType.M16, ScopeType.None)]
    [InlineData(WeaponType.Lightning, ScopeType.None)]
    [InlineData(WeaponType.Default, ScopeType.Rocket)]
    [InlineData(WeaponType.Default, ScopeType.Bang)]
    public void The_equipped_cell_bounces_within_the_shelf_and_clear_of_the_scroll_bar(
        WeaponType weapon,
        ScopeType scope
    )
    {
        using var game = new RunningGame(player =>
        {
            player.UnlockWeapons(weapon);
            player.CurrentWeapon = weapon;
            // None leaves the scope of the new save in place and makes the test look at the
            // weapons tab.
            player.CurrentScope = scope == ScopeType.None ? player.CurrentScope : scope;
        });
        var screen = Open(game, scope == ScopeType.None ? TabType.Weapons : TabType.Scopes);
        var scroll = screen.collectionsScrollHelper.Owner.Require<CollectionScrollRect>();
        var controller = screen.Owner.Require<ShopCollectionController>();
        var cell = controller.GetSelectedItem!;
        var (peak, drawn) = (0f, (Min: Vector2.Zero, Max: Vector2.Zero));
        // Keeps the bounds from the frame with the largest scale; on equal scales the later frame
        // wins. Every graphic of the cell counts, as any of them may stick out.
        for (var start = Clock.Time; Clock.Time - start < 4; game.Engine.Step())
            if (cell.Owner.LocalScale.X >= peak)
            {
                peak = cell.Owner.LocalScale.X;
                drawn = Bounds(
                    cell.Owner.GetAllInChildren<Graphic>().Select(graphic => graphic.Owner.Require<UiRect>())
                );
            }

        var viewport = Bounds([screen.collectionsScrollHelper.viewport]);
        var bar = Bounds([scroll.VerticalScrollbar!.Owner.Require<UiRect>()]);
        // Shows that the bounds were taken at the full height of the bounce; without it the checks
        // below could pass on a cell that never grew.
        Assert.Equal(controller.activeItemBounceScale.X, peak, 0.01f);
        Assert.True(Vector2.GreaterThanOrEqualAll(drawn.Min, viewport.Min), $"{drawn} pokes out of {viewport}");
        Assert.True(Vector2.LessThanOrEqualAll(drawn.Max, viewport.Max), $"{drawn} pokes out of {viewport}");
        Assert.True(drawn.Max.X < bar.Min.X, $"{drawn} touches the scroll bar at {bar}");
    }

    /// <summary>In screen pixels.</summary>
    static (Vector2 Min, Vector2 Max) Bounds(IEnumerable<UiRect> rects)
    {
        // Each corner goes through its own root canvas into pixels, which makes rects under
        // different parents comparable. Corners (10, 40) and (30, 20) give Min (10, 20) and Max
        // (30, 40). An empty sequence throws in Aggregate.
        var corners = rects
            .SelectMany(rect => rect.WorldCorners().Select(corner => Canvas.RootOf(rect.Owner)!.ToScreen(corner)))
            .ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Starts from the menu and reaches the tab through its button, even for Weapons, so the switch
    /// is part of what is tested. Single fails if a tab is missing or doubled.
    /// </summary>
    static CollectionsScreen Open(RunningGame game, TabType tab)
    {
        game.Await<MenuScreen>();
        GameUi.Show<CollectionsScreen>(Modules.UiKit.UiScreenType.Collections, screen =>
            screen.Initialize(TabType.Weapons)
        );
        var screen = game.Await<CollectionsScreen>();
        game.Press(screen.Owner.GetAllInChildren<CollectionTab>().Single(each => each.TabType == tab).tabButton);
        return screen;
    }

    /// <summary>
    /// The header is checked before the chest is opened; the gift button opens it and the claim
    /// button then ends the show.
    /// </summary>
    static void OpenAndClaim(RunningGame game, string header)
    {
        var chest = game.Await<GachaScreen>();
        Assert.Equal(header, chest.headerGiftText.Text);
        game.Press(chest.giftClaimButton);
        game.Press(chest.claimButton);
    }
}
