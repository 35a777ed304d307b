/*
 * Checks the two chest screens, the room of nine chests and the single chest, by what they pay and
 * by the order of their callbacks. EnterRoom and ShowSingleChest open a screen with Claimed and
 * Hidden as its callbacks, and these write to the shared reports list, so one comparison shows
 * what was reported, how often and in which order. Most tests press a button at an awkward moment
 * and then run the engine until the screen has settled.
 */
using Modules.Analytics;
using Modules.General.Abstraction;

namespace Velmara.Game.Tests;

public sealed class ChestScreensTests : IDisposable
{
    readonly RunningGame game = new();
    readonly List<string> reports = [];

    static PlayerDataService Player => Services.PlayerData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nine_chests_pay_eight_different_amounts_and_the_prize_and_then_close_the_room()
    {
        var (room, chests) = EnterRoom();
        var amounts = new List<int>();
        // The event passes the new total, so each payment is that total less the payments so far:
        // totals of 10 and then 30 are stored as 10 and 20. This needs a player who starts without
        // money.
        Player.OnValueCurrencyChanged += (_, money) => amounts.Add(money - amounts.Sum());

        foreach (var (index, chest) in chests.Index())
        {
            // The room is entered with full keys; when they run out, a video has to be watched
            // before the next chest can be opened.
            if (Player.Keys == 0)
            {
                game.Press(room.rewardVideoButton.rewardButton);
                game.WatchVideo();
            }
            game.Press(chest.button);
            // openOnCount is compared with a zero-based index, so 3 means the fourth chest opened.
            // Its prize must be taken before the round goes on.
            if (index == Data.Chests.Prizes[0].openOnCount)
                game.Press(room.get);
        }
        game.Engine.Run(3);

        Assert.Equal(["claimed Ads", "hidden True"], reports);
        // Intersect drops repeats and unknown values, so 8 is reached only if eight different
        // amounts from the data were paid.
        Assert.Equal(8, amounts.Intersect(Data.Chests.RandomMoneyGifts).Count());
        // Taking the prize moves the player on from prize 0 to the next.
        Assert.Equal(1, Player.PrizeIndex);
    }

    [Fact]
    public void No_thanks_while_a_chest_is_opening_leaves_once_it_has_paid()
    {
        // An openOnCount of 8 leaves the prize to the ninth chest, so the three opened here hold
        // coins.
        Data.Chests.prizes[0] = new() { openOnCount = 8, giftType = GiftType.Weapon };
        var (room, chests) = EnterRoom();
        game.Press(chests[0].button);
        // A second's head start puts the first chest at a later stage of opening than the other
        // two when the skip is pressed.
        game.Engine.Run(1);
        game.Press(chests[1].button);
        game.Press(chests[2].button);

        game.Press(room.rewardVideoButton.skipButton!);
        // The skip must not close the room at once; the report comes only after the open chests
        // have paid.
        Assert.Empty(reports);
        game.Engine.RunUntil(() => reports.Count > 0);
        Assert.Equal(["hidden False"], reports);
        Assert.All(chests.Take(3), chest => Assert.True(chest.coinsAmount.Owner.IsActive));
        // What the three chests show must be exactly what the player got, so leaving neither loses
        // a payment nor doubles one.
        Assert.Equal(chests.Take(3).Sum(chest => int.Parse(chest.coinsAmount.Text)), Player.Money);
    }

    [Fact]
    public void No_thanks_while_the_prize_chest_is_opening_leaves_once_the_prize_is_taken()
    {
        // An interstitial is loaded at once, and opens the fourth chest.
        game.RestartWith("""{ "plugin": { "interstitialReloadSeconds": 0 } }""");
        // The first three chests are opened with keys, and the prize waits in the fourth.
        Data.Chests.prizes[0] = new() { openOnCount = 3, giftType = GiftType.Weapon };
        var (room, chests) = EnterRoom();
        chests.Take(3).ToList().ForEach(chest => game.Press(chest.button));
        // Both are needed: the panel shows that the keys are spent, and the loaded interstitial is
        // what lets the next press open a chest.
        game.Engine.RunUntil(() =>
            room.askPanel.IsActive
            && room.AdvertisingManager!.IsAdModuleByPlacementAvailable(
                AdModule.Interstitial,
                AdPlacementType.NineChests
            )
        );
        game.Press(chests[3].button);
        // The skip has to fall while the chest is opening, so the test waits for that state before
        // pressing.
        game.Await(() => chests[3].IsOpening);

        game.Press(room.rewardVideoButton.skipButton!);
        game.Engine.RunUntil(() => room.rewardPanel.IsActive);
        game.Engine.Run(1);
        // The claim has been reported but the room is still there a second later: leaving has to
        // wait until the prize is taken.
        Assert.Equal(["claimed Ads"], reports);

        game.Press(room.get);
        Assert.Equal(["claimed Ads", "hidden True"], reports);
    }

    [Fact]
    public void A_room_left_with_its_prize_showing_starts_afresh()
    {
        var (room, chests) = EnterRoom();
        chests.Take(3).ToList().ForEach(chest => game.Press(chest.button));
        // The room is now entered again without pressing get, so the first visit's prize is still
        // on show.
        game.Engine.RunUntil(() => room.rewardPanel.IsActive);

        (room, chests) = EnterRoom();

        Assert.False(room.rewardPanel.IsActive || room.particles.Owner.IsActive || room.askPanel.IsActive);
        // Being clickable is the test of a closed chest, and it must hold for the full set,
        // including the three opened before.
        Assert.Equal(ChestsData.MaxChests, chests.Count(chest => PointerRouter.CanClick(chest.button)));
    }

    [Fact]
    public void A_single_chest_with_no_video_on_offer_can_still_be_left()
    {
        var chest = ShowSingleChest(GachaScreen.State.AdsClaim);
        Assert.False(chest.rewardButton.rewardButton.Owner.IsActiveInHierarchy);

        game.Press(chest.rewardButton.skipButton!);

        Assert.Equal(["hidden False"], reports);
    }

    [Fact]
    public void A_single_chest_reports_how_it_was_opened_and_gives_once()
    {
        // Set before the chest opens. Without it, as in the test above, the same AdsClaim state
        // offers no video button.
        Modules.General.Services.StatisticsManager!.CurrentLevelNumber = 20;
        var chest = ShowSingleChest(GachaScreen.State.AdsClaim);
        game.Press(chest.rewardButton.rewardButton);
        game.WatchVideo();
        game.Press(chest.claimButton);
        // The second press must add nothing: the final list has one claimed and one hidden entry
        // per chest.
        game.Press(chest.claimButton);

        chest = ShowSingleChest(GachaScreen.State.Gifts);
        // In the Gifts state the reward stays covered until the gift button is pressed, and that
        // way of opening is reported as Free.
        Assert.False(chest.rewardPanel.IsActive);
        game.Press(chest.giftClaimButton);
        game.Press(chest.claimButton);

        Assert.Equal(["claimed Ads", "hidden True", "claimed Free", "hidden True"], reports);
    }

    [Fact]
    public void The_revealed_item_jumps_high_then_low_and_only_then_can_be_claimed()
    {
        var chest = ShowSingleChest(GachaScreen.State.Gifts);
        var icon = chest.iconFrameMask.Owner;
        // Read before the press, while the icon is still, because the jumps are measured from
        // here.
        var rest = icon.LocalPosition.Y;
        game.Press(chest.giftClaimButton);

        // The idle loop that follows the jumps sways the icon a little, which is no jump.
        var peaks = new List<float>();
        // A quarter of the lower jump: high enough to leave out the idle sway, low enough to let
        // both jumps through.
        var sway = chest.iconSecondJumpOffset / 4;
        var (last, rising) = (0f, false);
        game.Engine.RunUntil(() =>
        {
            // A peak is found one frame late, when the height first falls after rising: for 0, 40,
            // 90, 80 it is stored at 80, as the last value, 90.
            var height = icon.LocalPosition.Y - rest;
            if (rising && height < last && last > sway)
                peaks.Add(last);
            (rising, last) = (height > last, height);
            // The watch ends once the item can be claimed, so both jumps must be over by then to
            // be in the list.
            return PointerRouter.CanClick(chest.claimButton);
        });

        // Frames sample the movement and can miss its very top, hence the tolerance of just under
        // 2.
        Assert.Equal([chest.iconFirstJumpOffset, chest.iconSecondJumpOffset], peaks, (a, b) => Math.Abs(a - b) < 2);
        Assert.Equal(["claimed Free"], reports);
    }

    [Fact]
    public void A_declined_level_gift_leads_on_and_is_replaced_by_the_next_item()
    {
        // At this level index a gift is due, which TryShowScreenGiveItem confirms by returning
        // true.
        Player.CurrentLevelIndex = 4;
        var offered = Services.GiveGift.GetIconGift(GiftType.Pendant);
        Assert.True(Services.GiveGift.TryShowScreenGiveItem());
        var chest = game.Await<GachaScreen>();
        // The gift was opened by a direct call and not at the end of a level, so the state is set
        // by hand before the skip leads on.
        GameManager.Instance.CurrentGameStateType = GameStateType.Result;
        Assert.Same(offered, chest.icon.Sprite);

        game.Press(chest.rewardButton.skipButton!);

        Assert.Empty(Player.UnlockedPendants);
        // The offer moves on although nothing was unlocked, so a declined item is not simply shown
        // again.
        Assert.NotSame(offered, Services.GiveGift.GetIconGift(GiftType.Pendant));
        game.Engine.RunUntil(() => !chest.Owner.IsActive);
    }

    (CustomChestsScreen Room, List<CustomChestItem> Chests) EnterRoom()
    {
        // Keys are filled up before the room is shown, so each visit starts with the same number
        // of chests to open.
        Player.Keys = PlayerDataService.MaxKeys;
        GameUi.Show<CustomChestsScreen>(Modules.UiKit.UiScreenType.ChestRoom, room =>
            room.Initialize(GiftType.Weapon, Services.GiveGift.GetIconGift(GiftType.Weapon), Claimed, Hidden)
        );
        // Gives the room two seconds to settle before the tests start pressing chests.
        game.Engine.Run(2);
        var room = game.Await<CustomChestsScreen>();
        return (room, room.Owner.GetAllInChildren<CustomChestItem>());
    }

    GachaScreen ShowSingleChest(GachaScreen.State state)
    {
        // The state decides how the chest can be opened: AdsClaim by video, Gifts by the free gift
        // button.
        Services.GiveGift.ShowSingleChest(GiftType.Scope, Claimed, Hidden, state);
        game.Engine.Run(1);
        return game.Await<GachaScreen>();
    }

    void Claimed(GiftType kind, CommonEvents.UnlockType how) => reports.Add($"claimed {how}");

    /// <summary>
    /// The flag tells whether the item was received: True after a claim, False when the player left
    /// without it.
    /// </summary>
    void Hidden(GiftType kind, bool isReceived) => reports.Add($"hidden {isReceived}");
}
