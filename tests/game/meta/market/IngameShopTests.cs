/*
 * Drives the in-game shop inside a running game and checks when it opens, what its offers cost and
 * what a purchase, a refusal or a departure leaves in the player record. Most tests go through
 * Open, which sets the money and the kinds of gift, creates the shop and stores its screen, so the
 * screen field is usable after that call and not before. Buttons are then pressed through the
 * game, and the outcome is read from the player data and the offers' visible state.
 */
namespace Velmara.Game.Tests;

public sealed class IngameShopTests : IDisposable
{
    readonly RunningGame game = new();
    IngameShopScreen screen = null!;

    static PlayerDataService Player => Services.PlayerData;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("""["2","3"]""", new[] { 2, 5, 8, 11, 14, 17, 20 })]
    [InlineData("[]", new[] { 5, 12, 20 })]
    [InlineData("null", new[] { 5, 12, 20 })]
    [InlineData("soon", new[] { 5, 12, 20 })]
    public void It_opens_after_the_remote_numbers_of_levels_unless_they_are_unusable(string remote, int[] expected)
    {
        // The first number is the first level with a shop, and the last number repeats as the gap
        // after it: 2, then 2 + 3 = 5, then 8, up to 20. Lists that are empty, null or unreadable
        // give way to the built-in levels 5, 12 and 20.
        Data.Shop.UpdateAbTestValues(new QuorbAbData { levelsSequenceToShowShop = remote });
        List<int> shownOn = [];
        for (; Player.CurrentLevelIndex <= 20; Player.CurrentLevelIndex++)
        {
            if (!Data.Shop.CanShowShop)
                continue;

            Services.IngameShop.CreateShop();
            shownOn.Add(Player.CurrentLevelIndex);
        }
        Assert.Equal(expected, shownOn);
    }

    [Fact]
    public void A_bought_weapon_is_fired_by_the_avatar_and_locks_what_is_no_longer_affordable()
    {
        // Read before the purchase, because afterwards the service would name the weapon that
        // follows.
        var weapon = Next<WeaponType>(GiftType.Weapon);
        var offers = Open(money: 2000, GiftType.Weapon, GiftType.Pendant, GiftType.PlayerSkin);
        Assert.Equal(["2k", "1.5k", "3k"], offers.Select(offer => offer.moneyPriceTexts[0].Text));
        var room = Scene.Find<IngameShop>()!.Owner;
        var before = room.GetInChildren<Weapon>();

        game.Press(offers[0].moneyButton);

        Assert.Equal((0, weapon), (Player.Money, Player.CurrentWeapon));
        // The weapon takes the whole 2000, so the pendant at 1.5k locks. The third offer stays
        // active with no money left, since that slot is paid for with a video.
        Assert.Equal(["bought", "locked", "active"], offers.Select(StateOf));
        Assert.False(before.IsAlive());
        // The weapon is looked up again on each check, because the purchase replaced the one held
        // in "before".
        game.Engine.RunUntil(() => room.GetInChildren<Weapon>()!.muzzleEffect!.IsPlaying, seconds: 0.6f);
    }

    [Fact]
    public void Taking_every_offer_closes_the_shop()
    {
        var offers = Open(money: 2500, GiftType.Scope, GiftType.Pendant, GiftType.PlayerSkin);

        game.Press(offers[0].moneyButton);
        // A purchase blocks the way out for the moment, so the next offer is pressed without
        // leaving.
        Assert.False(PointerRouter.CanClick(screen.noThanksButton));
        game.Press(offers[1].moneyButton);
        game.Press(offers[2].rwButton.rewardButton);
        game.WatchVideo();

        var room = Scene.Find<IngameShop>()!.Owner;
        Assert.All(room.GetInChildren<Weapon>()!.Owner.Tree(), part =>
            Assert.Equal(LayerManager.IngameShopLayer, part.Layer)
        );
        game.Await<MenuScreen>();
        Assert.False(room.IsAlive());
        // The scope and the pendant use up the 2500, and the skin comes from the video. The count
        // of two skins includes the one owned from the start.
        Assert.Equal((0, 1, 2), (Player.Money, Player.UnlockedPendants.Count, Player.UnlockedPlayerSkins.Count));
    }

    [Fact]
    public void Leaving_passes_over_every_offer_of_a_kind()
    {
        // With one kind listed, the three offers are the first three skins of the sequence, so
        // leaving moves the next one on to index 3.
        Open(money: 0, GiftType.PlayerSkin);
        game.Press(screen.noThanksButton);
        game.Await<MenuScreen>();

        var premium = Data.SpecialGifts.GetSequenceUnlockGifts<PlayerSkinType>(GiftType.PlayerSkin)!;
        Assert.Equal(premium[3], Next<PlayerSkinType>(GiftType.PlayerSkin));
    }

    [Fact]
    public void A_kind_that_has_run_out_leaves_its_slot_to_the_others()
    {
        Player.UnlockPendant(Enum.GetValues<PendantType>());
        var offers = Open(money: 0, GiftType.Pendant, GiftType.Weapon);

        // Three different icons prove that the slots were refilled with different weapons and not
        // with one weapon repeated; 2000 is the price of a weapon.
        Assert.Equal(3, offers.Select(offer => offer.icon.Sprite).Distinct().Count());
        Assert.All(offers, offer => Assert.Equal(2000, offer.GiftPrice));
        Assert.Equal([false, false, true], offers.Select(offer => offer.IsRewarded));
    }

    [Fact]
    public void An_item_that_cannot_be_given_is_not_charged_for()
    {
        var offers = Open(money: 2000, GiftType.Weapon);
        // Emptied after the shop has opened, so that the offer is on show but has nothing behind
        // it when it is pressed.
        Data.SpecialGifts.specialWeaponsUnlockSequence.Clear();

        game.Press(offers[0].moneyButton);

        Assert.Equal((2000, "active"), (Player.Money, StateOf(offers[0])));
        Assert.True(PointerRouter.CanClick(screen.noThanksButton));
    }

    static T Next<T>(GiftType kind)
        where T : struct, Enum => Services.GiveGift.GetNextSpecialItem<T>(kind);

    /// <summary>
    /// Joins the names of the states that are on show, so an offer in two states at once reads as
    /// "activelocked" and one in none as an empty string; neither passes for a proper state.
    /// </summary>
    static string StateOf(IngameShopItem offer) =>
        (offer.activeElements[0].IsActive ? "active" : "")
        + (offer.lockedElements[0].IsActive ? "locked" : "")
        + (offer.boughtElements[0].IsActive ? "bought" : "");

    List<IngameShopItem> Open(int money, params GiftType[] slots)
    {
        Player.Money = money;
        // Each slot gets a list with a single kind, which fixes the order of the offers: offers[0]
        // belongs to the first kind given, as long as that kind has items left.
        Data.Shop.shopGiftTypes = [.. slots.Select(kind => new List<GiftType> { kind })];
        GameManager.Instance.CurrentGameStateType = GameStateType.Result;
        Services.IngameShop.CreateShop();
        screen = game.Await<IngameShopScreen>();
        return screen.Owner.GetAllInChildren<IngameShopItem>();
    }
}
