/*
 * Tests the skins screen as it is reached from the shelter. Open must come first in a test: it
 * starts the game and fills the game and screen fields that the rest relies on. Tiles looks the
 * tiles up again at each use, but under the stored screen, so a test that passes through a chest
 * has to store the new screen before it reads them.
 */
using static PlayerSkinType;

namespace Velmara.Game.Tests;

public sealed class SkinsScreenTests : IDisposable
{
    RunningGame game = null!;
    SkinsScreen screen = null!;

    List<UISkinItem> Tiles => screen.Owner.GetAllInChildren<UISkinItem>();

    /// <summary>
    /// The field is still null if Open failed before the game was built.
    /// </summary>
    public void Dispose() => game?.Dispose();

    void Open(PlayerSkinType worn, params PlayerSkinType[] owned)
    {
        game = new(player =>
        {
            // The skins are unlocked before the worn one is set, because an unlock puts the new
            // skin on, as Magnum shows below.
            player.UnlockPlayerSkins(owned);
            player.CurrentPlayerSkin = worn;
            player.IsAppearShelter = true;
        });
        GameManager.Instance.QuorbAbTestData.areEnabledOutfitsInShelter = true;
        game.Press(game.Await<MenuScreen>().openShelterButton);
        game.Await<ShelterScreen>();
        game.Engine.Run(3);
        GameUi.Show<SkinsScreen>(Modules.UiKit.UiScreenType.Skins);
        screen = game.Await<SkinsScreen>();
        game.Engine.Run(1);
    }

    [Fact]
    public void The_arrows_page_to_the_last_skin_which_is_worn_when_picked()
    {
        Open(Default, Bunny, Hunter, Swat, Police);
        var strip = screen.skinsScrollHelper;
        var last = Tiles[^1].Owner.GetInChildren<Button>()!;
        // The last tile starts outside the window, so the press below succeeds only if the arrows
        // have moved the strip.
        Assert.False(PointerRouter.CanClick(last));

        for (var presses = 0; presses < Tiles.Count; presses++)
            game.Press(strip.rightArrow);
        game.Press(last);

        Assert.Equal(Police, Services.PlayerData.CurrentPlayerSkin);
        Assert.Equal(Police, Assert.Single(Tiles, tile => tile.Selected).skin.skinType);
        // The width delta is how far the strip exceeds its window. At the far end the strip is
        // shifted left by just that much: a delta of 300 gives -300.
        Assert.Equal(-strip.containerSkinItems.SizeDelta.X, strip.containerSkinItems.AnchoredPosition.X, precision: 1);
    }

    [Fact]
    public void Only_the_unlock_of_a_new_skin_adds_a_tile()
    {
        Open(Default, Bunny, Hunter, Swat, Police);
        Services.PlayerData.UnlockWeapons(WeaponType.Laser);
        Assert.Equal((5, Default), (Tiles.Count, Services.PlayerData.CurrentPlayerSkin));

        Services.PlayerData.UnlockPlayerSkins(Magnum);
        Assert.Equal((6, Magnum), (Tiles.Count, Services.PlayerData.CurrentPlayerSkin));
    }

    [Fact]
    public void A_skin_paid_for_by_video_is_owned_before_its_chest_opens_and_worn_when_it_does()
    {
        Open(Default);
        var skin = Services.GiveGift.GetNextItem<PlayerSkinType>(GiftType.PlayerSkin);
        game.Press(screen.buttonGetNewSkin.rewardButton.rewardButton);
        game.WatchVideo();
        var chest = game.Await<GachaScreen>();
        // The video pays at once: the skin is already owned while Default is still worn, until the
        // chest is opened.
        Assert.Equal(
            (Default, true),
            (Services.PlayerData.CurrentPlayerSkin, Services.PlayerData.UnlockedPlayerSkins.Contains(skin))
        );

        game.Press(chest.giftClaimButton);
        game.Press(chest.claimButton);
        screen = game.Await<SkinsScreen>();
        game.Engine.Run(1);
        Assert.Equal(skin, Assert.Single(Tiles, tile => tile.Selected).skin.skinType);
        // Default and the skin just won.
        Assert.Equal(2, Tiles.Count);

        game.Restart();
        Assert.Equal(skin, Services.PlayerData.CurrentPlayerSkin);
    }

    // A strip shorter than its window has a negative width delta: it must not be taken for room to scroll.
    [Fact]
    public void A_strip_that_fits_its_window_stays_put_whichever_skin_is_worn()
    {
        Open(Bunny, Bunny);
        var strip = screen.skinsScrollHelper;
        game.Press(strip.rightArrow);
        game.Press(strip.leftArrow);

        Assert.True(strip.containerSkinItems.SizeDelta.X < 0);
        // The negative delta must not shift the strip, whichever arrow is pressed, and the arrows
        // have to look disabled.
        Assert.Equal((0f, false), (strip.containerSkinItems.AnchoredPosition.X, strip.CanScroll()));
        Assert.All(strip.arrowsDisabledSprites, look => Assert.True(look.IsActive));
    }
}
