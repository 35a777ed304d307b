/*
 * Plays the result screens from the win to the next screen, with real clicks. The fields stars and
 * coins are the player's account: the screen reads and changes them only through the callbacks
 * passed in Win. Progress turns the star total into the item being unlocked, and AwaitUnlock waits
 * for the popup that presents it. The tests check the account as well as the texts on the screen.
 */
using Modules.General.Abstraction;
using Velmara.Content;

namespace Modules.UiKit.Tests;

public sealed class ResultScreenTests : StockFixture
{
    int stars = 1;
    int coins = 100;
    int firstPrice = 5;

    /// <summary>The first item is done at five stars, whatever price it shows.</summary>
    UiScreenResultUnlock.StarsProgressInfo Progress() =>
        stars < 5
            ? new()
            {
                UnlockingItemName = "Rifle",
                UnlockingItemSprite = Icons.Rifle,
                UnlockingItemStarsPrice = firstPrice,
                CurrentAccumulatedStarsCount = stars,
            }
            : new()
            {
                UnlockingItemName = "Scope",
                UnlockingItemSprite = Icons.Scope,
                UnlockingItemStarsPrice = 20,
                CurrentAccumulatedStarsCount = stars - 5,
            };

    /// <summary>
    /// Each showing earns 7 coins. Without whenClosed, no other screen is opened after this one.
    /// </summary>
    UiScreenResultUnlock Win(int earnedStars, Action? whenClosed = null) =>
        Show<UiScreenResultUnlock>(UiScreenType.ResultUnlock, screen =>
            screen.Initialize(
                earnedStars,
                7,
                "stars",
                "coins",
                Progress,
                added => stars += added,
                () => coins,
                added => coins += added,
                whenClosed
            )
        );

    UiPopupUnlock AwaitUnlock()
    {
        // The popup opens only when the star counter has got there, so its arrival is awaited and
        // two more seconds let it settle.
        Engine.RunUntil(() => Popups.IsAnyItemsShown);
        Engine.Run(2);
        return (UiPopupUnlock)Popups.ActiveItem!;
    }

    [Fact]
    public void Stars_unlock_an_item_and_videos_add_stars_and_multiply_the_coins_once_per_showing()
    {
        UiScreenResultUnlock screen = Win(earnedStars: 3);
        Click(screen.starsRVButton.RewardButton);
        Assert.Equal("4/5", screen.starsCounter.Text);

        UiPopupUnlock unlock = AwaitUnlock();
        // One star and three earned make 4. The video brings three more, but the account stops at
        // 5 while the item is presented.
        Assert.Equal((5, "5/5", Icons.Rifle), (stars, screen.starsCounter.Text, unlock.contentImage.Sprite));
        Click(unlock.continueButton);
        Click(screen.buttonContinue);
        // The remaining two stars go to the next item, so the total is now 7.
        Assert.Equal(("2/20", "x2"), (screen.starsCounter.Text, screen.coinsRVButtonMultiplyer.Text));

        Click(screen.coinsRVButton.RewardButton);
        Click(screen.buttonContinue);
        Engine.RunUntil(() => !screen.Owner.IsActive);
        // The reward of 2.5 is shown as x2 but multiplies in full: 7 times 2.5 is 17.5, credited
        // as 18 on top of 100.
        Assert.Equal((118, "118"), (coins, screen.bucksCounter.text.Text));

        // The next showing offers the video again, even with no stars earned: 7 and 3 make 10.
        Click(Win(earnedStars: 0).starsRVButton.RewardButton);
        Click(screen.buttonContinue);
        Assert.Equal(10, stars);
    }

    [Fact]
    public void An_item_without_a_price_is_still_presented()
    {
        (stars, firstPrice) = (4, 0);
        Win(earnedStars: 1);
        Assert.Equal(Icons.Rifle, AwaitUnlock().contentImage.Sprite);
    }

    [Fact]
    public void Declined_and_failed_videos_lead_on_to_the_screen_that_the_caller_chooses()
    {
        UiScreenResultUnlock screen = Win(earnedStars: 0, whenClosed: () =>
            Screens.HideCurrentAndShow(UiScreenType.Main)
        );
        Click(screen.starsRVButton.skipButton!);
        Ads.IsAvailable = false;
        // No ad is available, so the popup about the connection opens and has to be closed before
        // the screen can go on.
        Click(screen.coinsRVButton.RewardButton);
        Click(Assert.IsType<NoInternetPopupBase>(Popups.ActiveItem).retryButton);
        Click(screen.buttonContinue);
        Engine.Run(3);

        // Neither video paid out: the stars are unchanged, and the coins grew by the plain 7.
        Assert.Equal((1, 107), (stars, coins));
        Assert.IsType<MainScreenBase>(Screens.ActiveItem);
    }

    [Fact]
    public void The_plain_screens_can_be_operated_and_both_results_offer_an_ad()
    {
        Click(Show<MainScreenBase>(UiScreenType.Main, _ => { }).playButton);
        Click(Show<IngameScreenBase>(UiScreenType.Ingame, _ => { }).homeButton);
        Click(Show<ResultWinScreenBase>(UiScreenType.ResultWin, _ => { }).secondaryContinueButton);
        Click(Show<ResultLoseScreenBase>(UiScreenType.ResultLose, _ => { }).continueButton);

        // Only the win and lose screens ask for an ad; the main and ingame screens add nothing to
        // the list.
        Assert.Equal(["AfterResult", "AfterResult"], Ads.Requests);
    }
}
