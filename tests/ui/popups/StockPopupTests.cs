/*
 * Checks the settings, message, no internet and rating popups with bare templates. The constructor
 * registers the templates and diverts opened links into the notes, so a test can read which
 * address was opened. Buttons are pressed directly, and the results are read from the statistics,
 * the notes and the list of open popups.
 */
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit.Tests;

public sealed class StockPopupTests : UiFixture
{
    /// <summary>
    /// Answers at once with the given pair, so the effect of the privacy button can be checked
    /// right after the press.
    /// </summary>
    sealed class Privacy(bool succeeds, string address) : IPrivacyManager
    {
        public bool IsPrivacyButtonAvailable => true;
        public bool WasPersonalDataDeleted { get; set; }

        public void GetTermsAndPolicyURI(Action<bool, string?> callback) => callback(succeeds, address);
    }

    public StockPopupTests()
    {
        AddPopup<SettingsPopupBase>(UiPopupType.Settings);
        AddPopup<NoInternetPopupBase>(UiPopupType.NoInternet);
        AddPopup<UiPopupMessage>(UiPopupType.Message);
        UrlOpener.Launcher = address =>
        {
            Note(address);
            return null;
        };
        // The launcher is static and would outlast the test, so it is cleared when the runtime
        // stops.
        Runtime.Stopped += () => UrlOpener.Launcher = null;
    }

    [Fact]
    public void A_switch_is_stored_shown_and_announced_and_the_popup_offers_its_two_ads()
    {
        // Set before opening, so that the popup has to show the stored value and not its default.
        Statistics.IsVibrationEnabled = false;
        EventDispatcher.Subscribe<MusicValueChanged>(change => Note(change.isOn));
        var settings = Open<SettingsPopupBase>(UiPopupType.Settings);
        Assert.True(settings.disabledVibrationObject.IsActive);
        // No privacy manager is registered in this test, so the button stays hidden.
        Assert.False(settings.privacyButton.Owner.IsActive);

        Press(settings.musicButton);
        Assert.Equal((false, true), (Statistics.IsMusicEnabled, Statistics.IsSoundEnabled));
        Assert.Equal((false, true), (settings.enabledMusicObject.IsActive, settings.disabledMusicObject.IsActive));
        Press(settings.musicButton);
        // One event for each press, carrying the new value: off, then on.
        Assert.Equal("False True", Heard());

        Press(settings.closeButton);
        Assert.Equal(["SettingsOpen", "SettingsClose"], Ads.Requests);
        // The popup takes no more pointer input as soon as it is closed, without a frame being
        // run.
        Assert.False(settings.Owner.Require<PointerReceiver>().Enabled);
    }

    [Theory]
    [InlineData(true, true, "https://example.com/terms?t=1", "Settings")]
    [InlineData(true, true, "file:///etc/passwd", "Settings Message")]
    [InlineData(true, false, "https://example.com/terms", "Settings Message")]
    [InlineData(false, true, "https://example.com/terms", "Settings NoInternet")]
    public void The_privacy_link_opens_a_web_page_or_says_why_not(
        bool isOnline,
        bool succeeds,
        string address,
        string popups
    )
    {
        Connectivity.Forced = isOnline ? Connection.LocalNetwork : Connection.None;
        // Registered before the popup opens, since the privacy button depends on it.
        General.Services.CreateServiceSingleton<IPrivacyManager, Privacy>(new Privacy(succeeds, address));
        Press(Open<SettingsPopupBase>(UiPopupType.Settings).privacyButton);

        Assert.Equal(popups, OpenPopups);
        // Only the rows where Settings stays alone expect the link to be opened. An address that
        // is not a web page ends in the message popup, the same as a failed answer.
        Assert.Equal(popups == "Settings" ? address : "", Heard());
        if (Popups.ActiveItem is UiPopupMessage message)
            Assert.Equal("Something went wrong!", message.messageLabel.Text);
    }

    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "https://example.com/store")]
    public void The_player_is_asked_once_and_only_a_good_rating_opens_the_store(int stars, string opened)
    {
        RateUsSettings.Instance.urlAndroid = "https://example.com/store";
        var template = AddPopup<RateUsPopup>(UiPopupType.RateUs);
        // The template is completed before Show, because the popup is created from it.
        template.rateStateButton = new()
        {
            activeButton = template.Child<Button>(),
            inactiveButtonRoot = template.Child<Image>().Owner,
        };
        for (int i = 0; i < 5; i++)
            template.starButtons.Add(
                new()
                {
                    button = template.Child<Button>(),
                    bounceAnimator = template.Child<Animator>(),
                    fillStar = template.Child<Image>(),
                }
            );

        Assert.True(RateUsPopup.Show());
        Engine.Step();
        var popup = (RateUsPopup)Popups.ActiveItem!;
        Assert.False(popup.rateStateButton.activeButton.IsUsable);
        // Five stars are chosen first, so the lower rating afterwards must also empty the stars
        // above it.
        Press(popup.starButtons[4].button);
        Press(popup.starButtons[stars - 1].button);
        Assert.Equal(stars, popup.starButtons.Count(star => star.fillStar.Owner.IsActive));
        Press(popup.rateStateButton.activeButton);

        // Even a low rating counts as rated, which is why the second Show returns false.
        Assert.Equal((opened, true, ""), (Heard(), Statistics.WasGameRated, OpenPopups));
        Assert.False(RateUsPopup.Show());
    }
}
