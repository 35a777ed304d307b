/*
 * Plays through the chest room and the single chest with real clicks. EnterRoom sets the keys and
 * shows a room with nine prizes, and Pick opens chests by their position. Prizes are recognised by
 * their value in claimed, where 0 is the best one, and the closing callbacks are noted as words.
 * The tests cover paying with keys and ads, leaving early, and showing the same screens again.
 */
using Modules.General.Abstraction;
using Velmara.Content;

namespace Modules.UiKit.Tests;

public sealed class ChestScreenTests : StockFixture
{
    readonly List<int> claimed = [];

    /// <summary>
    /// Here bestAt counts openings from zero and is not a chest position: with 8 the best prize
    /// comes from the ninth chest opened, with 0 from the first, wherever it stands.
    /// </summary>
    UiScreenChestRoom EnterRoom(int keys, int bestAt)
    {
        // Keys are set before the room is shown, so that it starts with them.
        Statistics.CurrentKeysCount = keys;
        List<ChestPrize> prizes =
        [
            new(ChestPrizeType.Best, Icons.Rifle, 0, null),
            .. Enumerable.Range(1, 8).Select(coins => new ChestPrize(ChestPrizeType.Regular, Icons.Coins, coins, null)),
        ];
        return Show<UiScreenChestRoom>(UiScreenType.ChestRoom, room =>
            room.Initialize(prizes, bestAt, prize => claimed.Add(prize.prizeValue), Say("done"))
        );
    }

    /// <summary>
    /// The chests are looked up again for each index, and Click waits for each to become clickable,
    /// so picks may follow one another while earlier chests still open.
    /// </summary>
    void Pick(UiScreenChestRoom room, params int[] chests) =>
        Array.ForEach(chests, index => Click(room.Owner.GetAllInChildren<ChestItem>()[index].Button));

    [Fact]
    public void Keys_videos_and_interstitials_open_all_nine_and_the_room_waits_for_a_last_best_prize()
    {
        UiScreenChestRoom room = EnterRoom(keys: 3, bestAt: 8);
        // Three keys pay for these three chests. The video then brings three new keys and hides
        // the buttons, and those keys pay for the next three.
        Pick(room, 4, 0, 8);
        Click(room.rewardVideoAdvertisingButton.RewardButton);
        Assert.Equal((3, false), (Statistics.CurrentKeysCount, room.buttonsRoot.IsActive));
        Pick(room, 1, 2, 3);

        // With no keys and no ad, chest 5 stays shut and the claims remain at six. Once ads are
        // back, the same chest can be picked again.
        Ads.IsAvailable = false;
        Pick(room, 5);
        Engine.Run(2);
        Assert.Equal(6, claimed.Count);

        Ads.IsAvailable = true;
        Pick(room, 5, 6, 7);
        Engine.Run(5);
        Assert.Equal(Enumerable.Range(0, 9), claimed.Order());
        // Chest 8 was opened third, yet the best prize came last. Nothing is noted yet, because
        // the room stays until the button is clicked.
        Assert.Equal((0, ""), (claimed[^1], Heard()));

        Click(room.getButton);
        Engine.Run(3);
        Assert.Equal("done", Heard());
    }

    [Fact]
    public void Leaving_pays_a_chest_that_is_still_opening_and_the_next_visit_starts_afresh()
    {
        UiScreenChestRoom room = EnterRoom(keys: 0, bestAt: 5);
        Pick(room, 0);
        // Skipped while the chest is still opening; its prize must be claimed all the same before
        // the room is done.
        Click(room.rewardVideoAdvertisingButton.skipButton!);
        Engine.Run(2);
        Assert.Equal((1, "done"), (claimed.Count, Heard()));

        room = EnterRoom(keys: 5, bestAt: 0);
        Pick(room, 8);
        Click(room.getButton);
        Assert.Equal(0, claimed[^1]);
        // Still nine after a second visit, so chests of the first visit were not left beside the
        // new ones.
        Assert.Equal(9, room.Owner.GetAllInChildren<ChestItem>().Count);
        // After one pick from five keys, two icons are at full size and the third is scaled to
        // zero.
        Assert.Equal([1, 1, 0], room.keysPanel.keyIcons.Select(icon => icon.Owner.LocalScale.X));
    }

    [Fact]
    public void One_single_chest_serves_no_offer_a_free_one_and_a_video_in_turn()
    {
        Click(Offer(RewardedVideoShowingAdsState.None).rewardButton.skipButton!);
        Assert.Equal("False", Heard());

        UiScreenSingleChest screen = Offer(RewardedVideoShowingAdsState.FreeReward);
        Assert.Equal("NEW Rifle!", screen.headerGiftText.Text);
        Click(screen.rewardButton.freeRewardButton!);
        Click(screen.claimButton);
        Assert.Equal("opening claimed True", Heard());
        Assert.Empty(Ads.Requests);

        Click(Offer(RewardedVideoShowingAdsState.Rewarded).rewardButton.RewardButton);
        // This is the screen object from the free offer. The test relies on the later showing
        // using the same one.
        Click(screen.claimButton);
        Assert.Equal("opening claimed True", Heard());
        Assert.Equal(["single_chest_reward"], Ads.Requests);

        UiScreenSingleChest Offer(RewardedVideoShowingAdsState state)
        {
            // The offer is set first because the screen is initialized during Show.
            Ads.Offer = new() { showAdsState = state };
            return Show<UiScreenSingleChest>(UiScreenType.SingleChest, chest =>
                chest.Initialize(Icons.Rifle, "Rifle", Say("claimed"), isReceived => Note(isReceived), Say("opening"))
            );
        }
    }
}
