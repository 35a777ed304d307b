/*
 * Checks the rewarded video button: which parts each offer state shows, what it reports for each
 * ad result, and how it waits when no video is ready. The constructor wires a template, creates
 * the button from it and notes each report as state:result:reward. Offer changes the settings and
 * initializes the same button again, so a test can move it through several states. Buttons are
 * pressed directly, without the pointer.
 */
using Modules.General.Abstraction;
using static Modules.General.Abstraction.RewardedVideoShowingAdsState;

namespace Modules.UiKit.Tests;

public sealed class VideoButtonTests : UiFixture
{
    readonly RewardedVideoButton button;

    public VideoButtonTests()
    {
        var template = Bare.Make<RewardedVideoButton>();
        // The references are wired on the template before Instantiate, because the button under
        // test is created from it.
        template.rewardButton.Owner.SetParent(template.rewardButtonComponent);
        template.freeRewardButton = template.Child<Button>();
        template.freeRewardButtonComponent = template.freeRewardButton.Owner;
        template.skipButton = template.Child<Button>();
        template.secondaryButtonComponent = template.skipButton.Owner;

        button = Template.Instantiate(template);
        button.OnRewardedVideoButtonShow += (state, result, reward) => Note($"{state}:{result}:{reward}");
        // Uses the default offer of ScriptedAds, whose reward is 2.5; that is where the 2.5 in the
        // reports below comes from.
        button.Initialize("place");
    }

    /// <summary>
    /// Waiting means that the loader has taken the place of the video image, so both objects are
    /// checked.
    /// </summary>
    bool IsWaiting => button.advertisingLoaderComponent.IsActive && !button.videoImageComponent.IsActive;

    void Offer(RewardedVideoShowingAdsState state)
    {
        // The settings must be replaced before Initialize, since a button that is already
        // initialized would keep showing the earlier offer.
        Ads.Offer = new() { showAdsState = state, reward = 50 };
        button.Initialize("place");
    }

    [Theory]
    [InlineData(None, false, false, true)]
    [InlineData(Rewarded, true, false, true)]
    [InlineData(FreeReward, false, true, false)]
    public void Each_state_shows_its_own_buttons_whatever_came_before(
        RewardedVideoShowingAdsState state,
        bool video,
        bool free,
        bool skip
    )
    {
        // Each expected state is entered from each possible one, itself included, so a part left
        // on or off by the earlier state would fail the comparison.
        foreach (RewardedVideoShowingAdsState earlier in Enum.GetValues<RewardedVideoShowingAdsState>())
        {
            Offer(earlier);
            Offer(state);
            Assert.Equal(
                (video, free, skip),
                (button.rewardButton.IsUsable, button.freeRewardButton!.IsUsable, button.skipButton!.IsUsable)
            );
        }
    }

    [Theory]
    [InlineData(None)]
    [InlineData(Rewarded)]
    public void Skipping_is_heard_and_a_listener_may_hide_the_button(RewardedVideoShowingAdsState state)
    {
        Offer(state);
        // The listener switches the button off in the middle of its own click handling; the press
        // must get through that and must not switch it on again.
        button.OnSkipButtonClick += () => button.Owner.IsActive = false;
        Press(button.skipButton!);

        Assert.False(button.Owner.IsActive);
    }

    [Fact]
    public void With_no_offer_and_no_skip_the_whole_button_goes()
    {
        // With the skip button gone, None leaves nothing to press, so the owner itself is hidden.
        button.skipButton = null;
        Offer(None);
        Assert.False(button.Owner.IsActive);
    }

    [Fact]
    public void A_free_reward_needs_no_ad()
    {
        Offer(FreeReward);
        Press(button.freeRewardButton!);

        // The reward of 50 comes from the offer and is reported as a success, although Requests
        // stays empty.
        Assert.Equal("FreeReward:Success:50", Heard());
        Assert.Empty(Ads.Requests);
    }

    [Theory]
    [InlineData(AdActionResultType.Success, false, "")]
    [InlineData(AdActionResultType.Skip, false, "")]
    [InlineData(AdActionResultType.NoInternet, false, "NoInternet")]
    [InlineData(AdActionResultType.Error, true, "")]
    public void Every_result_is_reported(AdActionResultType result, bool waits, string popups)
    {
        AddPopup<NoInternetPopupBase>(UiPopupType.NoInternet);
        Ads.Result = result;
        Press(button.rewardButton);

        // An Error is reported and leaves the button waiting, while NoInternet opens its popup and
        // does not wait. Success and Skip do neither.
        Assert.Equal(($"Rewarded:{result}:2.5", waits, popups), (Heard(), IsWaiting, OpenPopups));
    }

    [Fact]
    public void Without_a_video_it_counts_down_and_then_waits_for_as_long_as_it_takes()
    {
        Ads.IsAvailable = false;
        Press(button.rewardButton);
        // The counter reads 9 right after the press and 0 after 9.5 seconds. A minute later the
        // number is hidden and the loader remains.
        Assert.Equal("9", button.counter.Text);
        Engine.Run(9.5f);
        Assert.Equal("0", button.counter.Text);
        Engine.Run(60);
        Assert.Equal((true, false), (IsWaiting, button.counter.Owner.IsActive));

        // No second press is made: the button notices the available ad by itself within a second.
        // The first report stays NotAvailable and the success follows as a second one.
        Ads.IsAvailable = true;
        Engine.Run(1);
        Assert.Equal("Rewarded:NotAvailable:2.5 Rewarded:Success:2.5", Heard());
        Assert.False(IsWaiting);
    }
}
