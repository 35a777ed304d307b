using static ShopCollectionController;

namespace Velmara.Game.Tests;

public sealed class CollectionsScreenTests
{
    static PlayerDataService Player => Services.PlayerData;

    [Fact]
    public void An_unlock_cannot_be_pressed_until_a_video_makes_it_affordable_and_then_returns_to_its_tab()
    {
        using var game = new RunningGame(player => player.Money = 600);
        var screen = Open(game, TabType.Scopes);
        game.Engine.Click(UiRect.Of(screen.inactiveUnlockRandomButton).ScreenCentre);
        Assert.Equal(600, Player.Money);
        Assert.True(screen.adsMoneyButtonAnimator.Enabled);

        game.Press(screen.adsMoneyVideoButton.rewardButton);
        game.WatchVideo();
        game.Press(screen.unlockRandomButton);
        Assert.Equal(100, Player.Money);
        OpenAndClaim(game, "NEW SCOPE!");

        Assert.Equal(
            TabType.Scopes,
            game.Await<CollectionsScreen>().Owner.Require<ShopCollectionController>().ActiveTab
        );
        Assert.Equal(ScopeType.ShopAimFirst, Player.CurrentScope);
        game.Press(screen.closeButton);
        Assert.Contains(game.Await<MenuScreen>().Owner.GetAllInChildren<Label>(), label => label.Text == "100");
    }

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

        game.Restart();
        video = Open(game, TabType.Skins).buttonGetNewSkin;

        Assert.Equal(Data.Collections.GetSequenceUnlockPlayerSkins()[1], Player.CurrentPlayerSkin);
        Assert.StartsWith("03:59:", video.counter.Text);
        Assert.False(PointerRouter.CanClick(video.rewardButton.rewardButton));
    }

    [Fact]
    public void No_video_is_offered_once_every_skin_it_could_give_is_owned()
    {
        using var game = new RunningGame(player =>
            player.UnlockPlayerSkins([.. Data.Collections.GetSequenceUnlockPlayerSkins()])
        );

        Assert.False(Open(game, TabType.Skins).buttonGetNewSkin.Owner.IsActive);
    }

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

    static void OpenAndClaim(RunningGame game, string header)
    {
        var chest = game.Await<GachaScreen>();
        Assert.Equal(header, chest.headerGiftText.Text);
        game.Press(chest.giftClaimButton);
        game.Press(chest.claimButton);
    }
}
