/*
 * Builds a UI root with four popups and drives them by simulated clicks. The constructor
 * instantiates the manager, registers it as the IUiManager service and keeps its popup manager,
 * which Open uses to show a popup and wait for it to appear. Another test loads the icons and
 * needs no popup.
 */
using Modules.UiKit;

namespace Velmara.Content.Tests;

public sealed class PopupTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly UiPopupManager popups;

    public PopupTests()
    {
        var root = UiRoot.Build(
            [],
            [
                Popups.Settings<SettingsPopupBase>(),
                Popups.NoInternet<NoInternetPopupBase>(),
                Popups.Message(),
                Popups.RateUs(),
            ]
        );
        var manager = Template.Instantiate(root.Manager);
        Modules.General.Services.CreateServiceSingleton<IUiManager, IUiManager>(manager);
        popups = manager.PopupManager;
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(UiPopupType.Settings, "Close")]
    [InlineData(UiPopupType.NoInternet, "RETRY")]
    [InlineData(UiPopupType.Message, "CONTINUE")]
    [InlineData(UiPopupType.RateUs, "Close")]
    public void Every_button_is_in_reach_and_the_popup_closes_and_opens_again(string id, string wayOut)
    {
        // The second visit proves that closing left the popup in a state from which it can be
        // shown and used again.
        for (var visit = 0; visit < 2; visit++)
        {
            var popup = Open<UiPopup>(id).Owner;
            Assert.Equal(1, popup.Require<FadeGroup>().Alpha);
            Assert.All(popup.GetAllInChildren<Button>(), button =>
            {
                Assert.True(PointerRouter.CanClick(button));
                // Half the height below the centre is the button's lower edge: a centre at 300 and
                // a height of 100 give 250, which must not dip under the banner.
                Assert.InRange(button.Rect.ScreenCentre.Y - button.Rect.Height / 2, Space.Banner, Display.Height);
            });

            engine.Click(UiRect.Of(popup.FindDeep(wayOut)!).ScreenCentre);
            engine.Run(0.5f);

            Assert.False(popup.IsActive);
            // Nothing may go on catching clicks at the centre once the popup is closed.
            Assert.Null(PointerRouter.HitAt(Display.Centre));
        }
    }

    [Fact]
    public void A_star_fills_those_before_it_and_wakes_the_rate_button()
    {
        var popup = Open<RateUsPopup>(UiPopupType.RateUs);

        // Index 2 is the third star, so the first three fill and the last two stay empty.
        engine.Click(popup.starButtons[2].button.Rect.ScreenCentre);
        engine.Run(1);

        Assert.Equal([true, true, true, false, false], popup.starButtons.Select(star => star.fillStar.Owner.IsActive));
        Assert.All(popup.starButtons, star => Assert.Equal(1, star.fillStar.Owner.Parent!.LocalScale.X, 0.01f));
        Assert.True(PointerRouter.CanClick(popup.rateStateButton.activeButton));
    }

    [Fact]
    public void Every_icon_has_a_file_that_paints_something()
    {
        // Icons are found by reflection, so a newly added property is checked without touching
        // this test.
        foreach (var icon in typeof(Icons).GetProperties())
        {
            var texture = ((Sprite)icon.GetValue(null)!).Texture;
            texture.Prepare();
            Assert.True(texture.Pixels.Any(value => value > 0), icon.Name);
        }
    }

    T Open<T>(string id)
        where T : UiPopup
    {
        popups.Show<T>(id);
        engine.Run(0.5f);
        // The cast throws if the popup on show is of another type than the one asked for.
        return (T)popups.ActiveItem!;
    }
}
