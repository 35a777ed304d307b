using static ShopCollectionController;

namespace Velmara.Game.Tests;

/// <summary>
/// A game that is closed at any moment of a reward's show has either kept what the player paid, or has the reward.
/// Each case stops the game inside the show, starts it again over the same saved game, and looks at what is left.
/// </summary>
public sealed class PaidRewardsTests : IDisposable
{
    const int Savings = 1100;

    readonly RunningGame game = new(player => player.Money = Savings);

    static PlayerDataService Player => Services.PlayerData;

    public void Dispose() => game.Dispose();

    public enum Window
    {
        /// <summary>The chest has been bought, and waits to be opened.</summary>
        BoughtChestUnopened,

        /// <summary>The bought chest is opening.</summary>
        BoughtChestOpening,

        /// <summary>A video has paid for a skin, whose chest waits to be opened.</summary>
        SkinVideoWatched,

        /// <summary>A video has opened the chest of a level's gift.</summary>
        LevelGiftOpening,

        /// <summary>A key has opened a chest of coins, whose lid is rising.</summary>
        KeyOnCoins,

        /// <summary>A key has opened the chest of the room's prize, whose lid is rising.</summary>
        KeyOnPrize,
    }

    [Theory]
    [InlineData(Window.BoughtChestUnopened, GiftType.Scope, Savings, 0)]
    [InlineData(Window.BoughtChestOpening, GiftType.Scope, Savings - 1000, 1)]
    [InlineData(Window.SkinVideoWatched, GiftType.PlayerSkin, Savings, 1)]
    [InlineData(Window.LevelGiftOpening, GiftType.Pendant, Savings, 1)]
    [InlineData(Window.KeyOnPrize, GiftType.Weapon, Savings, 1)]
    public void A_restart_during_the_show_keeps_the_price_or_the_item(
        Window window,
        GiftType kind,
        int money,
        int itemsGained
    )
    {
        var before = Owned(kind);
        var keys = Enter(window);

        game.Restart();

        Assert.Equal((money, keys, before + itemsGained), (Player.Money, Player.Keys, Owned(kind)));
    }

    [Fact]
    public void A_restart_while_a_key_opens_a_chest_of_coins_keeps_the_coins()
    {
        Enter(Window.KeyOnCoins);
        game.Restart();

        Assert.Contains(Player.Money - Savings, Data.Chests.RandomMoneyGifts);
        Assert.Equal(PlayerDataService.MaxKeys - 1, Player.Keys);
    }

    static int Owned(GiftType kind) =>
        kind.Pick(
            Player.UnlockedWeapons.Count,
            Player.UnlockedScopes.Count,
            Player.UnlockedPendants.Count,
            Player.UnlockedPlayerSkins.Count
        );

    /// <returns>The keys left.</returns>
    int Enter(Window window)
    {
        switch (window)
        {
            case Window.BoughtChestUnopened:
                PressUnlock(TabType.Scopes);
                game.Engine.RunUntil(() => PointerRouter.CanClick(game.Await<GachaScreen>().giftClaimButton));
                return 0;
            case Window.BoughtChestOpening:
                PressUnlock(TabType.Scopes);
                game.Press(game.Await<GachaScreen>().giftClaimButton);
                game.Engine.Run(1);
                return 0;
            case Window.SkinVideoWatched:
                var skins = OpenCollections(TabType.Skins).buttonGetNewSkin;
                game.Press(skins.rewardButton.rewardButton);
                game.WatchVideo();
                game.Await<GachaScreen>();
                return 0;
            case Window.LevelGiftOpening:
                Player.CurrentLevelIndex = 4;
                game.Await<MenuScreen>();
                // Early levels offer no video.
                Modules.General.Services.StatisticsManager!.CurrentLevelNumber = 20;
                Assert.True(Services.GiveGift.TryShowScreenGiveItem());
                var chest = game.Await<GachaScreen>();
                game.Press(chest.rewardButton.rewardButton);
                game.WatchVideo();
                game.Engine.Run(1.5f);
                Assert.False(PointerRouter.CanClick(chest.claimButton));
                return 0;
            default:
                Data.Chests.prizes[0] = new()
                {
                    openOnCount = window == Window.KeyOnPrize ? 0 : 8,
                    giftType = GiftType.Weapon,
                };
                var room = EnterRoom();
                game.Press(room.Owner.GetAllInChildren<CustomChestItem>()[4].button);
                game.Engine.Run(0.5f);
                return PlayerDataService.MaxKeys - 1;
        }
    }

    void PressUnlock(TabType tab)
    {
        var screen = OpenCollections(tab);
        game.Press(screen.unlockRandomButton);
    }

    CollectionsScreen OpenCollections(TabType tab)
    {
        game.Await<MenuScreen>();
        GameUi.Show<CollectionsScreen>(Modules.UiKit.UiScreenType.Collections, screen => screen.Initialize(tab));
        return game.Await<CollectionsScreen>();
    }

    CustomChestsScreen EnterRoom()
    {
        game.Await<MenuScreen>();
        Player.Keys = PlayerDataService.MaxKeys;
        Assert.True(Services.GiveGift.TryShowScreenGiveItem());
        var room = game.Await<CustomChestsScreen>();
        game.Engine.Run(2);
        return room;
    }
}
