/*
 * Checks how long interstitials are held back after another ad. Most of it plays the running game
 * on virtual time: a helper shows an interstitial, then measures how long the advertising manager
 * refuses the next. The cooldown test drives AdsLimiter directly with remote settings, so it needs
 * no waiting.
 */
using Modules.General.Abstraction;
using Locator = Modules.General.Services;

namespace Velmara.Game.Tests;

public sealed class AdsLimiterTests : IDisposable
{
    readonly RunningGame game = new();

    // An interstitial is always loaded, so that the pacing alone decides.
    public AdsLimiterTests() => game.RestartWith("""{ "plugin": { "interstitialReloadSeconds": 0 } }""");

    static bool MayShow =>
        Locator.AdvertisingManager!.IsAdModuleByPlacementAvailable(
            AdModule.Interstitial,
            CustomAdPlacementType.NextLevelSegment
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pause_after_an_interstitial_follows_the_sequence_across_a_restart_and_then_ends()
    {
        AssertPauseAfterInterstitial(0);
        AssertPauseAfterInterstitial(30);
        // The pause grows from 30 to 60 across the restart, so the place in the sequence must have
        // been stored.
        game.Restart();
        AssertPauseAfterInterstitial(60);
        AssertPauseAfterInterstitial(0);
    }

    [Fact]
    public void A_video_holds_interstitials_back_for_half_a_minute()
    {
        game.Engine.RunUntil(() => MayShow);
        Locator.AdvertisingManager!.TryShowAdByModule(AdModule.RewardedVideo, "lose_skip_segment");
        game.WatchVideo();

        AssertAllowedAfter(30);
    }

    /// <summary>
    /// One ad shown gives the 10 of Sequence. Two give 200, the second entry of Cycled, and three
    /// give 100, so the cycle is not entered at its start. With -201 the last ad lies 201 seconds
    /// ahead, and that distance counts like elapsed time.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(1, 11, true)]
    [InlineData(2, 199, false)]
    [InlineData(2, -201, true)]
    [InlineData(3, 101, true)]
    public void Remote_cooldowns_run_once_and_then_cycle_even_with_the_clock_set_back(
        int shown,
        int secondsAgo,
        bool isDue
    )
    {
        Locator.AbTestService!.GetTestData<CustomAdvertisingTestData>().dynamicInterstitialSettings = new()
        {
            Sequence = [10],
            Cycled = [100, 200],
        };
        var limiter = new AdsLimiter();
        for (var i = 0; i < shown; i++)
            limiter.MarkInterstitialWatched();

        // Moves the last ad into the past, or into the future for a negative value, so no time has
        // to pass.
        limiter.LastInterstitialWatchTime = Clock.UtcNow.AddSeconds(-secondsAgo);

        Assert.Equal(isDue, limiter.IsEnoughTimePassed);
    }

    void AssertPauseAfterInterstitial(float seconds)
    {
        // Waits out the pause left by the previous ad, so that each call measures its own.
        game.Engine.RunUntil(() => MayShow);
        var isOver = false;
        GameAdPlacements.OfferInterstitial(CustomAdPlacementType.NextLevelSegment, _ => isOver = true);
        game.Await(() => isOver);

        AssertAllowedAfter(seconds);
    }

    void AssertAllowedAfter(float seconds)
    {
        // A pause counts from the start of the ad, not from its end.
        const float LongestAd = 6;

        var start = Clock.UtcNow;
        game.Engine.RunUntil(
            () =>
            {
                // The idle player's own interstitial must not come between.
                Locator.AdvertisingManager!.ResetInactivityTimer();
                return MayShow;
            },
            seconds: 90
        );
        // The clock starts when the ad has ended, but the pause began up to 6 seconds earlier. A
        // pause of 30 may thus be measured as 24 to 30.5 seconds, and one of 0 must end within
        // half a second.
        Assert.InRange((Clock.UtcNow - start).TotalSeconds, seconds - LongestAd, seconds + 0.5);
    }
}
